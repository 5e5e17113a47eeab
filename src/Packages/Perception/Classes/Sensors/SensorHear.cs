namespace Zorvane.Runtime.Perception;

/// <summary>Keeps a fading record of each kind of noise, and tells which were heard above the din. It never changes awareness.</summary>
[ContentName("Hear")]
[Title("Hear")]
[Category("Hear")]
[Description("Allows characters to use their hearing sense to detect changes in the scene")]
[Icon(typeof(IconEar), ThemeColor.LightText)]
public sealed class SensorHear : TSensor
{
    private static readonly Color GIZMOS_COLOR = new(1f, 1f, 0f, 0.5f);

    [Authored, FormerName("m_UseOccluders")]
    private Optional<LayerMask> m_UseObstruction = new(false, LayerMask.Default);

    [Authored]
    private NumberProperty m_MinIntensity = new(0);

    /// <summary>A louder noise is recorded, but not heard.</summary>
    [Authored]
    private NumberProperty m_MaxIntensity = new(1);

    /// <summary>Seconds in which a record falls by 1.</summary>
    [Authored]
    private NumberProperty m_DecayTime = new(2);

    private readonly OrderedDictionary<string, Noise> m_Noises = [];

    /// <summary>With the tag and the intensity at the ear, for every noise, heard or not.</summary>
    public event Action<string, float>? EventReceiveNoise;
    public event Action<string>? EventHearNoise;

    public override string Title => "Hear";

    public float DecayTime => m_DecayTime.GetSingle(Pair);

    /// <summary>The last noise that was heard, as it was emitted.</summary>
    public StimulusNoise LastNoiseReceived { get; private set; }

    /// <summary>The loudest record, which may be of a noise that was not heard.</summary>
    public float HighestIntensity
    {
        get
        {
            float highest = 0f;
            foreach ((_, Noise noise) in m_Noises)
                highest = MathF.Max(highest, noise.Intensity);
            return highest;
        }
    }

    public float GetIntensity(string noiseTag) =>
        m_Noises.TryGetValue(noiseTag, out Noise? noise) ? noise.Intensity : 0f;

    public Vector3 GetPositionLastHeard(string noiseTag) =>
        m_Noises.TryGetValue(noiseTag, out Noise? noise) ? noise.Position : Vector3.Zero;

    /// <summary>Lowers the stimulus to what gets through the obstructions, which may be less than 0, and gives that.</summary>
    public float GetStimulusIntensity(ref StimulusNoise stimulus)
    {
        if (m_UseObstruction.IsOn)
            stimulus.DecreaseIntensity(
                Obstruction.GetNoiseDamp(stimulus.Position, Perception.SceneObject, m_UseObstruction.Value)
            );
        return stimulus.Intensity;
    }

    public bool CanHearStimulusIntensity(float intensity) =>
        intensity >= (HearManager.Instance?.DinFor(Perception) ?? 0f)
        && intensity >= m_MinIntensity.GetSingle(Pair)
        && intensity <= m_MaxIntensity.GetSingle(Pair);

    /// <summary>Leaves no record, and takes no account of the stimulus's radius.</summary>
    public bool CanHear(StimulusNoise stimulus) => CanHearStimulusIntensity(GetStimulusIntensity(ref stimulus));

    public void OnReceiveNoise(StimulusNoise stimulus)
    {
        StimulusNoise atEar = stimulus;
        float intensity = GetStimulusIntensity(ref atEar);
        if (!m_Noises.TryGetValue(stimulus.Tag, out Noise? noise))
            m_Noises[stimulus.Tag] = noise = new Noise();
        noise.Receive(stimulus.Position, intensity);

        EventReceiveNoise?.Invoke(stimulus.Tag, intensity);
        if (!CanHearStimulusIntensity(intensity))
            return;
        LastNoiseReceived = stimulus;
        EventHearNoise?.Invoke(stimulus.Tag);
    }

    protected override void OnUpdate()
    {
        if (m_Noises.Count == 0 || Perception.DeltaTime is not (> 0f and var deltaTime))
            return;
        float amount = DecayTime is > 0f and var decayTime ? deltaTime / decayTime : float.PositiveInfinity;
        foreach ((_, Noise noise) in m_Noises)
            noise.Decay(amount);
    }

    protected override void OnFixedUpdate() { }

    protected override void OnDrawGizmos(Perception perception)
    {
        foreach ((_, Noise noise) in m_Noises)
        {
            if (noise.Intensity > 0f)
                DebugDraw.Line(perception.Transform.Position, noise.Position, GIZMOS_COLOR);
        }
    }

    /// <summary>What is left of the noises of one tag.</summary>
    private sealed class Noise
    {
        public float Intensity { get; private set; }

        /// <summary>Where the latest was made, even if an earlier one was louder.</summary>
        public Vector3 Position { get; private set; }

        public void Receive(Vector3 position, float intensity)
        {
            Position = position;
            Intensity = float.MaxNumber(Intensity, intensity);
        }

        public void Decay(float amount) => Intensity = float.MaxNumber(Intensity - amount, 0f);
    }
}
