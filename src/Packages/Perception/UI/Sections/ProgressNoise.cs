namespace Zorvane.Runtime.Perception;

public sealed class ProgressNoise : TProgressSection
{
    /// <summary>Active while there is a noise that reaches the din.</summary>
    [Authored]
    private SceneObject? m_ActiveIfAudible;

    public override void Refresh(float ratio, bool above = false)
    {
        base.Refresh(ratio, above);
        m_ActiveIfAudible.OrNull()?.SetActive(above && ratio > float.Epsilon);
    }
}
