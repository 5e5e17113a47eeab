namespace Zorvane.Runtime.Perception;

/// <summary>Keeps the best scent of each tag around the perceiver. It never changes awareness.</summary>
[ContentName("Smell")]
[Title("Smell")]
[Category("Smell")]
[Description("Allows characters to use their olfactory sense to detect changes in the scene")]
[Icon(typeof(IconNose), ThemeColor.LightText)]
public sealed class SensorSmell : TPacedSensor
{
    /// <summary>Metres searched, and the reach of a scent at the end of its life.</summary>
    [Authored, ShortForm]
    private NumberProperty m_Radius = new(5);

    [Authored, FormerName("m_UseOccluders")]
    private Optional<LayerMask> m_UseObstruction = new(false, LayerMask.Default);

    [Authored]
    private NumberProperty m_MinIntensity = new(0);

    private readonly List<Scent> m_ScentsNearby = [];

    public override string Title => "Smell";

    /// <summary>By tag, as the last pass found them.</summary>
    public OrderedDictionary<string, Trace> Scents { get; } = [];

    public OrderedDictionary<string, Trace>.ValueCollection Traces => Scents.Values;

    public float MinIntensity => m_MinIntensity.GetSingle(Pair);

    private Trace StrongestTrace
    {
        get
        {
            Trace strongest = new(Scent.SCENT_ID_NONE, 0f, "");
            foreach (Trace trace in Traces)
            {
                if (trace.Score > strongest.Score)
                    strongest = trace;
            }
            return strongest;
        }
    }

    /// <summary>Smells now; only in manual mode.</summary>
    public void Run() => RunIfManual(0f);

    /// <summary>A young scent is strong but reaches only close by; an old one reaches the whole radius but is faint.</summary>
    public float CalculateScore(float radius, Scent scent)
    {
        Vector3 position = scent.Transform.Position;
        float ratio = scent.Ratio;
        float spread = ratio * radius;
        float distance = Vector3.Distance(Perception.Transform.Position, position);
        return distance > spread || spread == 0f
            ? 0f
            : float.MaxNumber((1f - distance / spread) * (1f - ratio) - DampingFrom(position), 0f);
    }

    /// <summary>Tests a one-off stimulus, which leaves no trace. One without a radius is not smelled.</summary>
    public bool CanSmell(StimulusScent stimulus)
    {
        float distance = Vector3.Distance(Perception.Transform.Position, stimulus.Position);
        if (distance > stimulus.Radius || stimulus.Radius == 0f)
            return false;
        float intensity = (1f - distance / stimulus.Radius) * stimulus.Intensity - DampingFrom(stimulus.Position);
        return intensity >= (SmellManager.Instance?.Dissipation ?? 0f) && intensity >= MinIntensity;
    }

    public float GetIntensity() => StrongestTrace.Score;

    public float GetIntensity(string scentTag) => GetTrace(scentTag).Score;

    public int GetScentId(string scentTag) => GetTrace(scentTag).ScentId;

    /// <summary>The empty text when nothing is smelled.</summary>
    public string GetMostIntenseScent() => StrongestTrace.Tag;

    protected override void OnUpdate() => RunIfDue();

    protected override void OnFixedUpdate() { }

    protected override void RunUpdate(float step)
    {
        float radius = m_Radius.GetSingle(Pair);
        float minimum = MinIntensity;
        Scents.Clear();
        SpatialHashScent.Find(Perception.Transform.Position, radius, m_ScentsNearby);
        foreach (Scent scent in m_ScentsNearby)
        {
            float score = CalculateScore(radius, scent);
            if (score > float.Epsilon && score >= minimum && score > GetIntensity(scent.ScentTag))
                Scents[scent.ScentTag] = new Trace(scent.InstanceId, score, scent.ScentTag);
        }
    }

    protected override void OnDrawGizmos(Perception perception)
    {
        float radius = m_Radius.GetSingle(Pair);
        foreach (Scent scent in m_ScentsNearby)
        {
            if (!scent.IsActiveAndEnabled)
                continue;
            float ratio = Scalars.Clamp01(scent.Ratio);
            Color color =
                GetScentId(scent.ScentTag) == scent.InstanceId
                    ? Color.Green with
                    {
                        A = (1f - ratio) * 0.5f,
                    }
                    : Color.Red with
                    {
                        A = (1f - ratio) * 0.25f,
                    };
            DebugDraw.Sphere(scent.Transform.Position, ratio * radius, color);
        }
    }

    private Trace GetTrace(string scentTag) => Scents.TryGetValue(scentTag, out Trace trace) ? trace : default;

    private float DampingFrom(Vector3 position) =>
        m_UseObstruction.IsOn ? Obstruction.GetScentDamp(position, Perception.SceneObject, m_UseObstruction.Value) : 0f;

    /// <param name="ScentId">The instance id of the chosen scent, which may have expired since.</param>
    public readonly record struct Trace(int ScentId, float Score, string Tag);
}
