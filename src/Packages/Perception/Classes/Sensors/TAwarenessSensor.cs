namespace Zorvane.Runtime.Perception;

/// <summary>A sensor that raises the awareness of tracked targets, in fixed steps.</summary>
public abstract class TAwarenessSensor : TPacedSensor
{
    /// <summary>Awareness gained each second from a target that is sensed in full.</summary>
    [Authored]
    private NumberProperty m_DetectionSpeed = new(1);

    protected float DetectionSpeed => m_DetectionSpeed.GetSingle(Pair);

    /// <summary>Runs a pass that stands for that many seconds; only in manual mode.</summary>
    public void Run(float deltaTime) => RunIfManual(deltaTime);

    protected sealed override void OnUpdate() { }

    protected sealed override void OnFixedUpdate() => RunIfDue();

    /// <summary>Asked for each tracker in turn, because a handler may untrack a target or disable the perceiver in mid-pass.</summary>
    protected bool ShouldSense(Tracker tracker) =>
        !tracker.IsRemoved && tracker.Target.Exists() && Perception.IsActiveAndEnabled;
}
