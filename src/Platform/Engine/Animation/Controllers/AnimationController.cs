namespace Zorvane.Engine;

/// <summary>A set of clips among which a <see cref="ControllerPlayer"/> chooses and blends by how the body moves.</summary>
public sealed class AnimationController : DataAsset
{
    [Authored]
    private MovePlane m_Plane;

    [Authored]
    private ClipSlot[] m_Slots = [];

    private ClipTable? m_Table;

    public IReadOnlyList<ClipSlot> Slots => m_Slots;

    /// <summary>The controller's own clips, arranged for playing.</summary>
    public ClipTable Table => m_Table ??= new ClipTable(m_Slots, m_Plane);

    /// <summary>Arranges the clips anew, with some of them replaced.</summary>
    public ClipTable TableWith(ClipOverrideSet overrides) =>
        new([.. m_Slots.Select(slot => slot with { Clip = overrides[slot.Name] ?? slot.Clip })], m_Plane);
}
