namespace Zorvane.Runtime.Characters;

/// <summary>A state of one clip. A clip that does not loop holds its last pose.</summary>
[DefaultKind]
public sealed class ClipState : StateAsset
{
    [Authored]
    private AnimationClip? m_Clip;

    private ClipTable? m_Table;

    public override ClipTable? Table => m_Clip is null ? null : m_Table ??= ClipTable.Of(m_Clip);
}
