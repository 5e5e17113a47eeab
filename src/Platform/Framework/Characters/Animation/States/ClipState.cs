namespace Zorvane.Runtime.Characters;

/// <summary>A state of one clip. A clip that does not loop holds its last pose.</summary>
[DefaultKind]
public sealed class ClipState : StateAsset
{
    [Authored]
    private AnimationClip? m_Clip;

    public override ClipTable? Table => m_Clip is null ? null : ClipTable.Of(m_Clip);
}
