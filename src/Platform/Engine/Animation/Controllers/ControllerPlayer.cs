using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine;

/// <summary>One figure's progress through a <see cref="ClipTable"/>.</summary>
public sealed class ControllerPlayer
{
    // Seconds over which a sudden change of velocity reaches the legs.
    private const float VELOCITY_SMOOTHING = 0.06f;

    // Seconds off the ground that still count as a stair rather than a fall.
    private const float FALL_DELAY = 0.12f;

    // Metres a second.
    private const float JUMP_SPEED = 1f;
    private const float HARD_LANDING_SPEED = 7f;
    private const float LEAST_INTENT_SPEED = 0.05f;

    // Degrees.
    private const float INTENT_SPREAD = 60f;

    private readonly List<(AnimationClip Clip, float Weight)> m_Moves = new(4);
    private AnimationClip? m_Idle;
    private AnimationClip? m_Land;

    private ClipOverlay m_Intent;
    private ClipOverlay m_Jump;
    private ClipOverlay m_Fall;
    private ClipOverlay m_Dash;
    private Vector2 m_Velocity;
    private float m_Phase;
    private float m_IdleTime;
    private float m_AirTime;
    private float m_SinkSpeed;
    private float m_LandTime;
    private float m_LandWeight;

    public ControllerPlayer(ClipTable table) => Restart(table);

    public ClipTable Table { get; private set; }

    /// <summary>Whether <see cref="BodyMotion.IsHeldBack"/> matters here, which is worth knowing as it costs to find out.</summary>
    public bool WatchesProgress => Table.WatchesProgress;

    /// <summary>Starts over on a table, just as a new player would, so that a player whose play has ended can serve again.</summary>
    [MemberNotNull(nameof(Table))]
    public void Restart(ClipTable table)
    {
        Table = table;
        (m_Idle, m_Land) = (table.Find(SlotRole.Idle), table.Find(SlotRole.Land));
        m_Moves.Clear();
        (m_Intent, m_Jump, m_Fall, m_Dash) = (default, default, default, default);
        m_Velocity = Vector2.Zero;
        (m_Phase, m_IdleTime, m_AirTime, m_SinkSpeed, m_LandTime, m_LandWeight) = (0f, 0f, 0f, 0f, 0f, 0f);
    }

    /// <summary>Takes up another player's stride, so that fading between the two does not tangle the legs.</summary>
    public void FallInStepWith(ControllerPlayer other) => (m_Phase, m_Velocity) = (other.m_Phase, other.m_Velocity);

    public void Advance(in BodyMotion body, float deltaTime)
    {
        Vector3 velocity = body.Velocity;
        var planar = new Vector2(velocity.X, Table.Plane == MovePlane.Wall ? velocity.Y + velocity.Z : velocity.Z);
        bool isHeldBack = WatchesProgress && body.IsHeldBack && planar.Length() > LEAST_INTENT_SPEED;

        m_Velocity = Vector2.Lerp(
            isHeldBack ? Vector2.Zero : planar,
            m_Velocity,
            MathF.Exp(-deltaTime / VELOCITY_SMOOTHING)
        );
        m_Phase = (m_Phase + Table.Moves.Choose(HeadingOf(m_Velocity), m_Velocity.Length(), m_Moves) * deltaTime) % 1f;
        m_IdleTime += deltaTime;

        m_Intent.Advance(
            isHeldBack ? Table.Find(SlotRole.Intent, HeadingOf(planar), INTENT_SPREAD) : null,
            deltaTime,
            0.2f,
            0.2f
        );
        m_Dash.Advance(body.IsDashing ? Table.Find(SlotRole.Dash, HeadingOf(planar)) : null, deltaTime, 0.06f, 0.2f);
        AdvanceFlight(body, deltaTime);
    }

    /// <summary>Writes the pose of this moment; false, with the rest pose, when the table has nothing to stand or move by.</summary>
    public bool Sample(out Pose pose)
    {
        float total = SampleMoves(out pose);
        if (m_Idle is not null && total < 0.99f)
        {
            m_Idle.Sample(m_IdleTime, out Pose idle);
            pose.BlendTowards(idle, 1f - total);
        }

        if (m_Land is not null && m_LandWeight > 0f && m_LandTime < m_Land.Length)
        {
            m_Land.Sample(0f, out Pose upright);
            m_Land.Sample(m_LandTime, out Pose crouched);
            pose.AddChange(upright, crouched, m_LandWeight * (1f - 0.6f * total));
        }

        m_Intent.Apply(ref pose);
        m_Fall.Apply(ref pose);
        m_Jump.Apply(ref pose);
        m_Dash.Apply(ref pose);
        return m_Idle is not null || total > 0f;
    }

    private static float HeadingOf(Vector2 velocity) => float.RadiansToDegrees(MathF.Atan2(velocity.X, velocity.Y));

    private void AdvanceFlight(in BodyMotion body, float deltaTime)
    {
        m_LandTime += deltaTime;
        if (body.IsGrounded && m_AirTime > FALL_DELAY)
            (m_LandTime, m_LandWeight) = (0f, Math.Clamp(m_SinkSpeed / HARD_LANDING_SPEED, 0f, 1f));

        m_AirTime = body.IsGrounded ? 0f : m_AirTime + deltaTime;
        m_SinkSpeed = -body.Velocity.Y;
        bool isRising = !body.IsGrounded && body.Velocity.Y > JUMP_SPEED;
        m_Jump.Advance(isRising ? Table.Find(SlotRole.Jump) : null, deltaTime, 0.08f, body.IsGrounded ? 0.08f : 0.3f);
        m_Fall.Advance(m_AirTime > FALL_DELAY ? Table.Find(SlotRole.Fall) : null, deltaTime, 0.2f, 0.08f);
    }

    private float SampleMoves(out Pose pose)
    {
        if (m_Moves.Count == 0)
        {
            pose = Pose.Rest;
            return 0f;
        }

        (AnimationClip first, float total) = m_Moves[0];
        first.Sample(m_Phase * first.Length, out pose);
        for (int index = 1; index < m_Moves.Count; index++)
        {
            (AnimationClip clip, float weight) = m_Moves[index];
            total += weight;
            clip.Sample(m_Phase * clip.Length, out Pose sample);
            pose.BlendTowards(sample, weight / total);
        }

        return total;
    }
}
