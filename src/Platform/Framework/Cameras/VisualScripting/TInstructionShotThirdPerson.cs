namespace Zorvane.Runtime.Cameras;

/// <summary>An instruction that changes the orbit system of a third-person shot, and does nothing without one.</summary>
[Icon(typeof(IconRotation), ThemeColor.Blue)]
public abstract class TInstructionShotThirdPerson : ImmediateInstruction
{
    [Authored]
    protected SceneObjectProperty m_Shot = new();

    protected abstract void Apply(OrbitSystem orbit, SelfTargetPair pair);

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_Shot.Get<CameraShot>(pair)?.ShotType.FindSystem<OrbitSystem>() is { } orbit)
            Apply(orbit, pair);
    }
}
