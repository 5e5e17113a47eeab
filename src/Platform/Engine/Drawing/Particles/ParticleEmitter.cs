using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>A particle system: soft dots thrown along the object's +y that then fly on by themselves.</summary>
[OnePerObject]
public sealed class ParticleEmitter : Drawn
{
    private readonly List<Particle> m_Particles = [];
    private readonly List<Vector3> m_Entered = [];

    /// <summary>Whether it plays by itself each time it is enabled, as a pooled effect must.</summary>
    [Authored]
    private bool m_PlayOnEnable = true;

    /// <summary>Particles a second.</summary>
    [Authored]
    private float m_Rate = 10f;

    /// <summary>Particles thrown at once when it starts to play.</summary>
    [Authored]
    private int m_Burst;

    /// <summary>Seconds after which it stops by itself; 0 goes on until stopped.</summary>
    [Authored]
    private float m_Duration;

    [Authored]
    private int m_MaxParticles = 500;

    /// <summary>In seconds.</summary>
    [Authored]
    private float m_Lifetime = 1f;

    /// <summary>In metres a second.</summary>
    [Authored]
    private float m_Speed = 1f;

    /// <summary>The fraction by which a particle's lifetime, speed and size may each be more or less.</summary>
    [Authored]
    private float m_Variation = 0.3f;

    /// <summary>The most degrees that a particle may leave off the axis; 180 is every direction.</summary>
    [Authored]
    private float m_Spread = 15f;

    /// <summary>The size of the box in which particles are born.</summary>
    [Authored]
    private Vector3 m_Area;

    /// <summary>In metres a second squared, in world space: gravity, buoyancy or wind.</summary>
    [Authored]
    private Vector3 m_Acceleration;

    /// <summary>The rate, a second, at which the air slows a particle.</summary>
    [Authored]
    private float m_Drag;

    /// <summary>The diameter at birth in metres.</summary>
    [Authored]
    private float m_Size = 0.2f;

    [Authored]
    private float? m_EndSize;

    [Authored]
    private Color m_Color = Color.White;

    [Authored]
    private Color? m_EndColor;

    [Authored]
    private TimeMode m_TimeMode = TimeMode.Game;

    /// <summary>Particles that fly into one of these are reported in <see cref="EnteredTriggers"/>.</summary>
    [Authored]
    private List<Collider?> m_TriggerColliders = [];

    private Random? m_Random;
    private float m_PlayedSeconds;
    private float m_ParticlesOwed;

    /// <summary>Adds light, as fire and sparks do; otherwise the particles cover what is behind, as smoke does.</summary>
    [Authored]
    public bool Additive { get; set; } = true;

    /// <summary>Draws each particle as a streak as long as its flight over this many seconds.</summary>
    [Authored]
    public float Streak { get; set; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(m_Particles);

    /// <summary>Where the particles are that entered a trigger collider in this frame's update.</summary>
    public IReadOnlyList<Vector3> EnteredTriggers => m_Entered;

    /// <summary>Starts this system and those below it. One that is emitting already carries on.</summary>
    public void Play() => SetEmitting(Transform, true);

    /// <summary>Stops this system and those below it from emitting. Live particles finish their lives.</summary>
    public void Stop() => SetEmitting(Transform, false);

    public void SetTriggerCollider(int slot, Collider? collider)
    {
        while (m_TriggerColliders.Count <= slot)
            m_TriggerColliders.Add(null);
        m_TriggerColliders[slot] = collider;
    }

    public float SizeOf(in Particle particle) =>
        float.Lerp(m_Size, m_EndSize ?? m_Size, particle.Age) * particle.SizeFactor;

    /// <summary>Every particle fades in over the first twentieth of its life and out over the last two fifths.</summary>
    public Color ColorOf(in Particle particle)
    {
        Color color = Color.Lerp(m_Color, m_EndColor ?? m_Color, particle.Age);
        return color with { A = color.A * MathF.Min(1f, MathF.Min(particle.Age * 20f, (1f - particle.Age) * 2.5f)) };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (m_PlayOnEnable)
            BeginEmitting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        m_Particles.Clear();
        m_Entered.Clear();
    }

    protected override void OnUpdate()
    {
        float seconds = m_TimeMode.DeltaTime();
        m_Entered.Clear();
        if (IsEmitting)
            Emit(seconds);
        Advance(seconds);
    }

    private static void SetEmitting(Transform root, bool isEmitting)
    {
        if (root.SceneObject.Get<ParticleEmitter>() is { } emitter)
        {
            if (isEmitting)
                emitter.BeginEmitting();
            else
                emitter.IsEmitting = false;
        }
        for (int i = 0; i < root.Children.Count; i++)
            SetEmitting(root.Children[i], isEmitting);
    }

    /// <summary>
    /// The most particles that can be alive at once: the burst, and all that the longest-lived could have seen born,
    /// over the longest frame that game time takes at its own pace.
    /// </summary>
    private int MostAlive =>
        (int)
            MathF.Min(
                MathF.Max(m_MaxParticles, 0),
                m_Burst
                    + MathF.Ceiling(
                        MathF.Max(m_Rate, 0f)
                            * (m_Lifetime * (1f + MathF.Abs(m_Variation)) + (float)FrameClock.LONGEST_GAME_FRAME)
                    )
                    + 1
            );

    /// <summary>The burst waits for the next update, by when a pooled effect has been moved into place.</summary>
    private void BeginEmitting()
    {
        if (IsEmitting || !IsActiveAndEnabled)
            return;
        // Room for them all from the start: a slow frame emits many at once, and the list would grow in a quiet frame.
        m_Particles.EnsureCapacity(MostAlive);
        IsEmitting = true;
        m_PlayedSeconds = 0f;
        m_ParticlesOwed = m_Burst;
    }

    private void Emit(float seconds)
    {
        m_ParticlesOwed += m_Rate * (m_Duration > 0f ? MathF.Min(seconds, m_Duration - m_PlayedSeconds) : seconds);
        m_PlayedSeconds += seconds;
        IsEmitting = m_Rate > 0f && (m_Duration <= 0f || m_PlayedSeconds < m_Duration);
        for (; m_ParticlesOwed >= 1f && m_Particles.Count < m_MaxParticles; m_ParticlesOwed--)
            m_Particles.Add(NewParticle());
        m_ParticlesOwed %= 1f;
    }

    private Particle NewParticle()
    {
        float height = float.Lerp(MathF.Cos(float.DegreesToRadians(m_Spread)), 1f, Centred() + 0.5f);
        float width = MathF.Sqrt(MathF.Max(0f, 1f - height * height));
        (float sin, float cos) = MathF.SinCos(MathF.Tau * Centred());
        return new Particle
        {
            Position = Transform.PointToWorld(m_Area * new Vector3(Centred(), Centred(), Centred())),
            Velocity = Transform.DirectionToWorld(new Vector3(cos * width, height, sin * width)) * m_Speed * Varied(),
            Lifetime = MathF.Max(m_Lifetime * Varied(), 0.001f),
            SizeFactor = Varied(),
        };
    }

    private void Advance(float seconds)
    {
        Span<Particle> particles = CollectionsMarshal.AsSpan(m_Particles);
        float keptSpeed = MathF.Exp(-m_Drag * seconds);
        int alive = 0;
        foreach (ref Particle particle in particles)
        {
            particle.Age += seconds / particle.Lifetime;
            if (particle.Age >= 1f)
                continue;
            particle.Velocity = (particle.Velocity + m_Acceleration * seconds) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            bool wasInside = particle.IsInsideTrigger;
            particle.IsInsideTrigger = IsInsideTrigger(particle.Position);
            if (particle.IsInsideTrigger && !wasInside)
                m_Entered.Add(particle.Position);
            particles[alive++] = particle;
        }
        CollectionsMarshal.SetCount(m_Particles, alive);
    }

    private bool IsInsideTrigger(Vector3 point)
    {
        foreach (Collider? collider in m_TriggerColliders)
        {
            if (
                collider is { IsActiveAndEnabled: true }
                && Vectors.Approximately(collider.Shape.ClosestPoint(point), point)
            )
                return true;
        }
        return false;
    }

    private float Varied() => 1f + 2f * m_Variation * Centred();

    /// <summary>From -0.5 to 0.5, out of a stream of its own, so that adding an effect never changes a fight.</summary>
    private float Centred() => (m_Random ??= new Random(InstanceId)).NextSingle() - 0.5f;
}
