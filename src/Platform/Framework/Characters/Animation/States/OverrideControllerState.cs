namespace Zorvane.Runtime.Characters;

/// <summary>
/// A state that plays a controller with some of its clips replaced. The replacements belong to the state, so any
/// number of states can share one controller.
/// </summary>
public class OverrideControllerState : StateAsset, IAfterLoad, IBeforeSave
{
    [Authored]
    private AnimationController? m_Controller;

    [Authored]
    private ClipOverrideSet m_Clips = new();

    private ClipTable? m_Table;
    private int m_TableVersion;

    public override ClipTable? Table
    {
        get
        {
            if (m_Table is null || m_TableVersion != m_Clips.Version)
                (m_Table, m_TableVersion) = (m_Controller?.TableWith(m_Clips), m_Clips.Version);

            return m_Table;
        }
    }

    public virtual void OnBeforeSave()
    {
        if (m_Controller is not null)
            WriteClips(m_Clips);
    }

    public virtual void OnAfterLoad()
    {
        if (m_Controller is null)
            return;

        string[] slots = [.. m_Controller.Slots.Select(slot => slot.Name)];
        if (m_Clips.Names.Except(slots).FirstOrDefault() is { } unknown)
            throw new ContentException(
                $"The controller has no slot \"{unknown}\". Its slots: {string.Join(", ", slots)}."
            );

        WriteClips(m_Clips);
    }

    /// <summary>
    /// Lets a kind with clip fields of its own write them under their slot names. It runs after loading as well as
    /// before saving, because a hand-written file has never been saved.
    /// </summary>
    protected virtual void WriteClips(ClipOverrideSet clips) { }
}
