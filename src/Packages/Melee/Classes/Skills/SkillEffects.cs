/*
 * Stores a skill's authored sounds, hit effect and hit-pause settings, and plays or spawns them on
 * request. The getters resolve each property for a given pair of self and target, and may find
 * nothing. Play and Spawn do the work: Play needs the instance for its choice of clock, while
 * Spawn is static, so that shield responses can use it without a skill's effects.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>What makes a skill seen and heard: its sounds, its hit effect and the pause on a hit.</summary>
public sealed class SkillEffects
{
    public const int POOL_COUNT = 5;

    /// <summary>Seconds until an effect goes back to its pool.</summary>
    public const float POOL_DURATION = 5f;

    /// <summary>
    /// Lowest and highest pitch of a played sound.
    /// </summary>
    public static readonly Vector2 PITCH = new(0.9f, 1.1f);

    [Authored]
    private SoundProperty m_SoundUse = new();

    [Authored]
    private SoundProperty m_SoundStrike = new();

    [Authored]
    private SoundProperty m_SoundHit = new();

    [Authored]
    private SoundProperty m_SoundBlocked = new();

    [Authored]
    private SoundProperty m_SoundParried = new();

    [Authored]
    private SceneObjectProperty m_HitEffect = new();

    [Authored]
    private bool m_HitPause = true;

    [Authored]
    private float m_HitPauseTimeScale = 0.05f;

    /// <summary>Real seconds, as is the duration.</summary>
    [Authored]
    private float m_HitPauseDelay = 0.1f;

    [Authored]
    private float m_HitPauseDuration = 0.1f;

    [Authored]
    private SkillTimeMode m_TimeScale = SkillTimeMode.Unscaled;

    /// <summary>The clock of a skill's sounds.</summary>
    public enum SkillTimeMode
    {
        Unscaled,
        CasterTime,
    }

    public bool HitPause => m_HitPause;
    /// <summary>
    /// A negative authored value counts as zero, here and in the two times below.
    /// </summary>
    public float HitPauseTimeScale => MathF.Max(m_HitPauseTimeScale, 0f);
    public float HitPauseDelay => MathF.Max(m_HitPauseDelay, 0f);
    public float HitPauseDuration => MathF.Max(m_HitPauseDuration, 0f);
    public bool UseUnscaledTime => m_TimeScale == SkillTimeMode.Unscaled;

    /// <summary>An effect looks back along the blow.</summary>
    public static Quaternion GetRotation(Vector3 direction)
    {
        // Looking along the up axis leaves the roll undefined, so a vertical blow takes the right
        // axis as its upward hint. Abs catches both senses: (0, -2, 0) normalizes to (0, -1, 0)
        // and becomes (0, 1, 0).
        bool isVertical = Vectors.Approximately(Vector3.Abs(direction.Normalized()), Vectors.Up);
        return Rotations.Look(-direction, isVertical ? Vectors.Right : Vectors.Up);
    }

    public SoundClip? GetSoundUse(SelfTargetPair pair) => m_SoundUse.Get(pair);

    public SoundClip? GetSoundStrike(SelfTargetPair pair) => m_SoundStrike.Get(pair);

    public SoundClip? GetSoundHit(SelfTargetPair pair) => m_SoundHit.Get(pair);

    public SoundClip? GetSoundBlocked(SelfTargetPair pair) => m_SoundBlocked.Get(pair);

    public SoundClip? GetSoundParried(SelfTargetPair pair) => m_SoundParried.Get(pair);

    public SceneObject? GetHitEffect(SelfTargetPair pair) => m_HitEffect.Get(pair);

    internal static void Spawn(SceneObject? template, Vector3 point, Vector3 direction)
    {
        // An effect property that resolves to nothing spawns nothing.
        if (template is not null)
            ObjectPool.Pick(template, point, GetRotation(direction), POOL_COUNT, POOL_DURATION);
    }

    /// <summary>
    /// The sound comes from self's place. Its clock is real time when unscaled; otherwise it is the
    /// time mode of self's character, or game time when self has no character.
    /// </summary>
    internal void Play(SoundClip? clip, SelfTargetPair pair) =>
        SoundChannel.Effects.Play(
            clip,
            new SoundOptions
            {
                PitchRange = PITCH,
                IsSpatial = true,
                Origin = pair.Self,
                TimeMode = UseUnscaledTime ? TimeMode.Real : pair.FindOnSelf<Character>()?.TimeMode ?? TimeMode.Game,
            }
        );
}
