/*
 * Overrides that Trail reads from its current skill. Where a Has flag is off, the trail's own
 * setting stands, so check the flag before the value. IsActive has no such flag and applies with
 * every skill.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>What a skill changes about the trails of its strikers.</summary>
public sealed class SkillTrail
{
    [Authored, ShortForm]
    private bool m_IsActive = true;

    [Authored]
    private Optional<float> m_Length = new(false, Trail.DEFAULT_LENGTH);

    [Authored]
    private Optional<int> m_Quads = new(false, Trail.DEFAULT_QUADS);

    [Authored]
    private Optional<Material?> m_Material;

    public bool IsActive => m_IsActive;
    public bool HasLength => m_Length.IsOn;
    public bool HasQuads => m_Quads.IsOn;
    public bool HasMaterial => m_Material.IsOn;
    public float Length => m_Length.Value;
    public int Quads => m_Quads.Value;
    public Material? Material => m_Material.Value;
}
