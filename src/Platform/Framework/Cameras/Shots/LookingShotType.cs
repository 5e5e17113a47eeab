namespace Zorvane.Runtime.Cameras;

/// <summary>A shot type that turns towards a point once its other systems have placed it.</summary>
public abstract class LookingShotType(LookSystem look) : ShotType
{
    [Authored]
    private LookSystem m_Look = look;

    public LookSystem Look => m_Look;

    public override Vector3? Focus => m_Look.GetPoint(this);

    protected override IEnumerable<ShotSystem> ListSystems() => [m_Look];

    protected internal override void AfterUpdate() => m_Look.Update(this);
}
