namespace Zorvane.Runtime.Perception;

/// <summary>A steady source of background noise, such as a fountain, that drowns quieter noises for perceivers near it.</summary>
[ComponentMenu("Zorvane/Perception/Din")]
[Icon(typeof(IconStorm), ThemeColor.Red)]
public sealed class Din : Component
{
    private const int GIZMO_STEPS = 10;
    private static readonly Color GIZMO_COLOR = new(1f, 0f, 0f, 0.1f);
    private static readonly Easing[] ROLL_OFF =
    [
        Easing.ExpoIn,
        Easing.QuintIn,
        Easing.QuartIn,
        Easing.CubicIn,
        Easing.QuadIn,
        Easing.SineIn,
        Easing.Linear,
        Easing.SineOut,
        Easing.QuadOut,
        Easing.CubicOut,
        Easing.QuartOut,
        Easing.QuintOut,
        Easing.ExpoOut,
    ];

    /// <summary>Metres at which nothing is left.</summary>
    [Authored]
    private float m_Radius = 5f;

    /// <summary>From 0, which stays loud almost to the edge, through 6, a straight line, to 12, which falls at once.</summary>
    [Authored]
    private int m_RollOff = 3;

    [Authored, FormerName("m_UseOccluders")]
    private Optional<LayerMask> m_UseObstruction = new(false, LayerMask.Default);

    /// <summary>At the centre; read with the perceiver as target.</summary>
    [Authored]
    private NumberProperty m_Level = new(0.75);

    [Authored]
    private SoundSource? m_AudioSource;

    [Authored]
    private float m_Volume = 1f;

    private SelfTargetPair? m_Args;
    private SoundListener? m_AudioListener;

    /// <summary>What this source amounts to at a perceiver; obstructions can take it below 0.</summary>
    public float GetValue(Perception? perception)
    {
        if (!perception.Exists() || !IsActiveAndEnabled)
            return 0f;
        float distance = Vector3.Distance(perception.Transform.Position, Transform.Position);
        if (distance >= m_Radius)
            return 0f;

        m_Args ??= new SelfTargetPair(SceneObject);
        m_Args.Target = perception.SceneObject;
        float value = RollOff(distance / m_Radius) * m_Level.GetSingle(m_Args);
        return m_UseObstruction.IsOn
            ? value - Obstruction.GetNoiseDamp(Transform.Position, perception.SceneObject, m_UseObstruction.Value)
            : value;
    }

    protected override void OnEnable()
    {
        HearManager.Instance?.InsertLocalDin(this);
        m_AudioSource.OrNull()?.Play();
    }

    protected override void OnUpdate()
    {
        if (!m_AudioSource.Exists())
            return;
        m_AudioListener = m_AudioListener.OrNull() ?? SoundListener.Active;
        // In a scene without a listener the engine hears from the main camera.
        if ((m_AudioListener?.Transform ?? Camera.Main?.Transform) is not { } ears)
            return;
        float distance = Vector3.Distance(ears.Position, Transform.Position);
        float nearness = distance < m_Radius ? 1f - distance / m_Radius : 0f;
        m_AudioSource.Volume = m_Volume * nearness * SoundSettings.Instance[SoundChannel.Ambient];
    }

    protected override void OnDrawDebug()
    {
        for (int step = 0; step <= GIZMO_STEPS; step++)
            DebugDraw.Octahedron(Transform.Position, m_Radius * RollOff((float)step / GIZMO_STEPS), GIZMO_COLOR, 4);
    }

    protected override void OnDisable()
    {
        if (EngineLoop.IsExiting)
            return;
        HearManager.Instance?.RemoveLocalDin(this);
        m_AudioSource.OrNull()?.Stop();
    }

    private float RollOff(float reach) =>
        ROLL_OFF[Math.Clamp(m_RollOff, 0, ROLL_OFF.Length - 1)].Evaluate(1f, 0f, reach);
}
