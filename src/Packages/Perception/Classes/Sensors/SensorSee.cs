namespace Zorvane.Runtime.Perception;

/// <summary>Lengths are metres and angles degrees. Angles and heights are given in full, half to each side of the eye.</summary>
[ContentName("See")]
[Title("See")]
[Category("See")]
[Description("Allows characters to use their vision sight to detect changes in the scene")]
[Icon(typeof(IconEye), ThemeColor.LightText)]
public sealed partial class SensorSee : TAwarenessSensor
{
    [Authored]
    private LayerMask m_LayerMask = LayerMask.Default;

    /// <summary>The object whose place and heading are the eye's.</summary>
    [Authored]
    private SceneObjectProperty m_Optics = SceneObjectProperty.Self();

    /// <summary>Turned by the perceiver's rotation, not by that of the optics.</summary>
    [Authored]
    private Vector3 m_OffsetPosition;

    [Authored]
    private Vector3 m_OffsetRotation;

    [Authored]
    private bool m_UseLuminance = true;

    /// <summary>The luminance below which nothing is seen.</summary>
    [Authored]
    private NumberProperty m_DimThreshold = new(0.25);

    /// <summary>The luminance from which a target is seen in full.</summary>
    [Authored]
    private NumberProperty m_LitThreshold = new(0.75);

    [Authored]
    private NumberProperty m_PrimaryAngle = new(120);

    [Authored]
    private NumberProperty m_PrimaryRadius = new(3);

    [Authored]
    private NumberProperty m_PrimaryHeight = new(2.5);

    /// <summary>The peripheral measures add to the primary ones; sight fades to nothing across them.</summary>
    [Authored]
    private NumberProperty m_PeripheralRadius = new(2);

    [Authored]
    private NumberProperty m_PeripheralAngle = new(120);

    [Authored]
    private NumberProperty m_PeripheralHeight = new(0);

    private readonly List<Evidence> m_EvidenceNearby = [];
    private readonly Dictionary<int, Vector3> m_PositionsLastSeen = [];

    /// <summary>For every tracked target seen in a pass, whether or not its awareness could still rise.</summary>
    public event Action<SceneObject>? EventSee;

    public override string Title => "See";

    public Vector3 OpticsPosition => PositionOfEye(Optics);
    public Quaternion OpticsRotation => RotationOfEye(Optics);

    private Transform Optics => m_Optics.Get(Pair)?.Transform ?? Perception.Transform;

    /// <summary>The target need not be tracked.</summary>
    public bool CanSee(SceneObject? target) => CalculateScore(ReadOptometry(), target) > float.Epsilon;

    /// <summary>The origin for a target that is absent or was never seen.</summary>
    public Vector3 GetPositionLastSeen(SceneObject? target) =>
        target.Exists() ? m_PositionsLastSeen.GetValueOrDefault(target.InstanceId) : Vector3.Zero;

    public Optometry ReadOptometry()
    {
        Transform optics = Optics;
        SelfTargetPair pair = Pair;
        return new Optometry(
            PositionOfEye(optics),
            RotationOfEye(optics),
            m_DimThreshold.GetSingle(pair),
            m_LitThreshold.GetSingle(pair),
            m_PrimaryRadius.GetSingle(pair),
            m_PeripheralRadius.GetSingle(pair),
            m_PrimaryAngle.GetSingle(pair) * 0.5f,
            m_PeripheralAngle.GetSingle(pair) * 0.5f,
            m_PrimaryHeight.GetSingle(pair) * 0.5f,
            m_PeripheralHeight.GetSingle(pair) * 0.5f
        );
    }

    protected override void RunUpdate(float step)
    {
        float speed = DetectionSpeed;
        Optometry optometry = ReadOptometry();
        m_DebugHits.Clear();
        LookForEvidence(optometry);

        foreach (Tracker tracker in Perception.Trackers)
        {
            SceneObject target = tracker.Target;
            if (!ShouldSense(tracker) || CalculateScore(optometry, target) is not (> float.Epsilon and var score))
                continue;
            Perception.AddAwareness(target, score * speed * step, 1f);
            m_PositionsLastSeen[target.InstanceId] = target.Transform.Position;
            EventSee?.Invoke(target);
        }
    }

    private Vector3 PositionOfEye(Transform optics) =>
        optics.Position + Perception.Transform.DirectionToWorld(m_OffsetPosition);

    private Quaternion RotationOfEye(Transform optics) =>
        m_OffsetRotation == Vector3.Zero ? optics.Rotation : optics.Rotation * Rotations.Euler(m_OffsetRotation);

    private void LookForEvidence(in Optometry optometry)
    {
        SpatialHashEvidence.Find(
            optometry.opticsPosition,
            optometry.primaryRadius + optometry.peripheralRadius,
            m_EvidenceNearby
        );
        for (int i = 0; i < m_EvidenceNearby.Count && Perception.IsActiveAndEnabled; i++)
        {
            Evidence evidence = m_EvidenceNearby[i];
            if (
                evidence is { IsActiveAndEnabled: true, SensorSee: true }
                && evidence.IsTampered != Perception.GetEvidence(evidence.GetTag(Perception.SceneObject))
                && CalculateScore(optometry, evidence.SceneObject) > float.Epsilon
            )
                Perception.InvestigateEvidence(evidence);
        }
    }
}
