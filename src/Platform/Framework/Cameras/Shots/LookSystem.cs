namespace Zorvane.Runtime.Cameras;

/// <summary>Turns the shot towards the look point: a target's position plus an offset in world space.</summary>
public sealed class LookSystem(SceneObjectProperty target, DirectionProperty offset) : ShotSystem
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Target = target;

    [Authored]
    private DirectionProperty m_Offset = offset;

    public LookSystem()
        : this(new SceneObjectProperty(), new DirectionProperty()) { }

    public SceneObject? GetTarget(ShotType shotType) => m_Target.Get(shotType.Pair);

    /// <summary>None without a target.</summary>
    public Vector3? GetPoint(ShotType shotType) =>
        GetTarget(shotType)?.Transform.Position + m_Offset.Get(shotType.Pair);

    public override void Update(ShotType shotType)
    {
        Transform shot = shotType.Transform;
        if (GetPoint(shotType) is { } point && !Vectors.Approximately(point, shot.Position))
            shot.Rotation = Rotations.Look(point - shot.Position);
    }
}
