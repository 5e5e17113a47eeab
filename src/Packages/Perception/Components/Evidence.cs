namespace Zorvane.Runtime.Perception;

/// <summary>
/// Scenery that can be tampered with, and that perceivers then notice. They know it by its tag alone, so give each piece
/// of evidence its own.
/// </summary>
[OnePerObject]
[ComponentMenu("Zorvane/Perception/Evidence")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow)]
public sealed class Evidence : Component
{
    private const int GIZMO_OCTAHEDRON_NUM = 3;
    private static readonly Color GIZMO_TAMPER_COLOR_ON = new(1f, 0f, 0f, 0.5f);
    private static readonly Color GIZMO_TAMPER_COLOR_OFF = new(0f, 1f, 0f, 0.5f);
    private static readonly Vector3 GIZMO_TAMPER_SIZE = new(0.25f);
    private static readonly Color GIZMO_HEAR_COLOR = new(1f, 1f, 0f, 0.25f);
    private static readonly Color GIZMO_SCENT_COLOR = new(1f, 0f, 1f, 0.25f);

    private static readonly List<Perception> ListPerceptions = [];

    [Authored, ShortForm]
    private TextProperty m_Tag = new(new GetIdText(new StringId("my-evidence-tag")));

    [Authored]
    private bool m_OnSight = true;

    /// <summary>Whether it can be heard while tampered. Only those in reach test it: it leaves no record of a noise.</summary>
    [Authored]
    private bool m_EmitNoise;

    [Authored]
    private NumberProperty m_NoiseRadius = new(5);

    [Authored]
    private NumberProperty m_NoiseLevel = new(1);

    /// <summary>Whether it can be smelled while tampered. It leaves no trail.</summary>
    [Authored]
    private bool m_EmitScent;

    /// <summary>Seconds of game time between scent tests.</summary>
    [Authored]
    private NumberProperty m_ScentInterval = new(1);

    [Authored]
    private NumberProperty m_ScentRadius = new(3);

    [Authored]
    private NumberProperty m_ScentLevel = new(1);

    [Authored]
    private bool m_StartTampered;

    private SelfTargetPair? m_Args;
    private bool m_IsTampered;
    private float m_LastTimeEmitScent;

    public event Action? EventChange;

    /// <summary>Just before the change that makes it tampered is announced.</summary>
    public event Action? EventTamper;

    /// <summary>Reads as false while the component is off.</summary>
    public bool IsTampered
    {
        get => IsActiveAndEnabled && m_IsTampered;
        set
        {
            if (value == m_IsTampered)
                return;
            m_IsTampered = value;
            if (value)
                EventTamper?.Invoke();
            EventChange?.Invoke();
        }
    }

    public bool SensorSee => m_OnSight;
    public bool SensorHear => m_EmitNoise;
    public bool SensorSmell => m_EmitScent;

    private SelfTargetPair OwnPair => PairWith(SceneObject);

    /// <param name="target">Whoever looks: the tag may depend on it.</param>
    public string GetTag(SceneObject? target) => m_Tag.Get(PairWith(target));

    protected override void OnEnable() => SpatialHashEvidence.Insert(this);

    protected override void OnStart()
    {
        if (m_StartTampered)
            IsTampered = true;
    }

    protected override void OnUpdate()
    {
        if (IsTampered && m_EmitNoise)
            Offer(
                m_NoiseRadius,
                m_NoiseLevel,
                static (perception, tag, position, radius, level) =>
                    perception.GetSensor<SensorHear>()?.CanHear(new StimulusNoise(tag, position, radius, level))
                    ?? false
            );

        if (IsTampered && m_EmitScent && FrameClock.Time >= m_LastTimeEmitScent + m_ScentInterval.GetSingle(OwnPair))
        {
            Offer(
                m_ScentRadius,
                m_ScentLevel,
                static (perception, tag, position, radius, level) =>
                    perception.GetSensor<SensorSmell>()?.CanSmell(new StimulusScent(tag, position, radius, level))
                    ?? false
            );
            m_LastTimeEmitScent = FrameClock.Time;
        }
    }

    protected override void OnDrawDebug()
    {
        Vector3 position = Transform.Position;
        DebugDraw.Box(position, GIZMO_TAMPER_SIZE, IsTampered ? GIZMO_TAMPER_COLOR_ON : GIZMO_TAMPER_COLOR_OFF);
        if (m_EmitNoise)
            DebugDraw.Octahedron(position, m_NoiseRadius.GetSingle(OwnPair), GIZMO_HEAR_COLOR, GIZMO_OCTAHEDRON_NUM);
        if (m_EmitScent)
            DebugDraw.Octahedron(position, m_ScentRadius.GetSingle(OwnPair), GIZMO_SCENT_COLOR, GIZMO_OCTAHEDRON_NUM);
    }

    protected override void OnDisable() => SpatialHashEvidence.Remove(this);

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => ListPerceptions.Clear();

    private SelfTargetPair PairWith(SceneObject? target)
    {
        m_Args ??= new SelfTargetPair(SceneObject);
        m_Args.Target = target;
        return m_Args;
    }

    /// <summary>Lets every perceiver in reach that does not know of it yet, and senses it, investigate.</summary>
    private void Offer(NumberProperty reach, NumberProperty intensity, SenseTest senses)
    {
        (float radius, float level) = (reach.GetSingle(OwnPair), intensity.GetSingle(OwnPair));
        Vector3 position = Transform.Position;
        SpatialHashPerception.Find(position, radius, ListPerceptions);
        foreach (Perception perception in ListPerceptions)
        {
            if (!perception.IsActiveAndEnabled)
                continue;
            string tag = GetTag(perception.SceneObject);
            if (!perception.GetEvidence(tag) && senses(perception, tag, position, radius, level))
                perception.InvestigateEvidence(this);
        }
    }

    private delegate bool SenseTest(Perception perception, string tag, Vector3 position, float radius, float level);
}
