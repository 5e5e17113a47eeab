namespace Zorvane.Runtime.VisualScripting;

/// <summary>Changes the pose of an object by an amount, once or as a rate.</summary>
public abstract class TInstructionNudge : TInstructionOnObject
{
    [Authored]
    private DirectionProperty m_By = new();

    /// <summary>Along the object's own axes instead of the world's.</summary>
    [Authored]
    protected bool m_Local;

    /// <summary>Multiplies the amount by the frame time, for a list that runs on every update.</summary>
    [Authored]
    private bool m_PerSecond;

    public override string Title => $"{base.Title} by {m_By}";

    protected sealed override void Apply(SceneObject found, SelfTargetPair pair) =>
        Nudge(found.Transform, m_By.Get(pair) * (m_PerSecond ? FrameClock.DeltaTime : 1));

    protected abstract void Nudge(Transform transform, Vector3 amount);
}
