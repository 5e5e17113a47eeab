namespace Zorvane.Runtime.Perception;

[ContentName("Feel")]
[Title("Feel")]
[Category("Feel")]
[Description("Allows characters to use a sixth-sense and detect entities close")]
[Icon(typeof(IconFeel), ThemeColor.LightText)]
public sealed class SensorFeel : TAwarenessSensor
{
    /// <summary>Room for more than one hit, or a collider of either body would hide the wall behind it.</summary>
    private static readonly PhysicsHit[] HITS = new PhysicsHit[32];
    private static readonly Color GIZMOS_COLOR = new(0f, 0f, 1f, 0.25f);

    /// <summary>Metres between the two objects' positions.</summary>
    [Authored, ShortForm]
    private NumberProperty m_Radius = new(1);

    [Authored]
    private LayerMask m_LayerMask = LayerMask.Default;

    public event Action<SceneObject>? EventFeel;

    public override string Title => "Feel";

    /// <summary>Whether the target is in reach with nothing solid between. It need not be tracked.</summary>
    public bool CanFeel(SceneObject? target)
    {
        if (!target.Exists())
            return false;
        Vector3 position = Perception.Transform.Position;
        Vector3 direction = target.Transform.Position - position;
        if (!(direction.Length() <= m_Radius.GetSingle(Pair)))
            return false;

        foreach (PhysicsHit hit in SenseRays.Cast(position, direction, HITS, m_LayerMask, TriggerRule.Skip))
        {
            if (!hit.BelongsTo(target.Transform) && !hit.BelongsTo(Perception.Transform))
                return false;
        }
        return true;
    }

    protected override void RunUpdate(float step)
    {
        float speed = DetectionSpeed;
        foreach (Tracker tracker in Perception.Trackers)
        {
            if (!ShouldSense(tracker) || !CanFeel(tracker.Target))
                continue;
            Perception.AddAwareness(tracker.Target, speed * step, 1f);
            EventFeel?.Invoke(tracker.Target);
        }
    }

    protected override void OnDrawGizmos(Perception perception) =>
        DebugDraw.Sphere(perception.Transform.Position, m_Radius.GetSingle(Pair), GIZMOS_COLOR);
}
