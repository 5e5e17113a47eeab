/*
 * Runs the phases of a thrown rope and feeds its chain simulation. Throw records the character,
 * the two ends and the durations, lays the chain and starts the first phase. From then on OnUpdate
 * moves point A to the source, lets RunPhase choose the tip, gravity and tension through Pull, and
 * draws; OnFixedUpdate reads those same three values to move the segments between frames. Stop
 * clears the segments and references, and is reached at the end of the reel, on a new throw or
 * when an end disappears.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>The look of a grappling rope that is thrown, held taut and reeled in. It moves nobody.</summary>
[UpdatePriority(UpdateOrder.ROPES_AND_ZIPLINES), Requires(typeof(LineRenderer))]
[ComponentMenu("Zorvane/Traversal/Utils/Rope")]
public sealed partial class Rope : Component
{
    /// <summary>Metres ahead at which the tip waits for the throw.</summary>
    private const float TIP_OFFSET = 0.01f;

    [Authored]
    private RopeConfig m_Config = RopeConfig.Default;

    [Authored]
    private GetNewCopy m_Hook = new();

    /// <summary>Euler degrees, relative to the direction of the tip.</summary>
    [Authored]
    private Vector3 m_HookRotation;

    private LineRenderer? m_LineRenderer;
    private SceneObject? m_HookInstance;
    /// <summary>
    /// Between 0 and pi, drawn once per rope, so that ropes reeled in together do not wobble in
    /// step.
    /// </summary>
    private float m_RandomCycleOffset;
    private Phase m_Phase;
    /// <summary>
    /// On the character's clock. It stays the same from phase to phase, and only StopWithReel moves
    /// it during a throw.
    /// </summary>
    private float m_StartTime;
    private Character? m_Character;
    private Transform? m_Source;
    private Transform? m_Target;
    private float m_AnticipationDuration;
    private float m_ThrowDuration;
    private float m_TensionDuration;
    private float m_ReelDuration;

    /// <summary>
    /// A throw passes through these in order, at most one change per update; StopWithReel jumps
    /// straight to Reeling.
    /// </summary>
    public enum Phase
    {
        None = 0,
        Anticipating = 1,
        Throwing = 2,
        Tensioning = 3,
        Reeling = 4,
    }

    public Phase CurrentPhase => m_Phase;

    /// <summary>Starts anew, whatever the rope was doing. The durations are seconds on the character's clock.</summary>
    public void Throw(
        Character? character,
        Transform? source,
        Transform? target,
        float anticipationDuration,
        float throwDuration,
        float tensionDuration,
        float reelDuration
    )
    {
        // Ahead of the checks, so a call with a missing character or end still takes down the
        // running rope. It also empties the segments, to which LayChain only adds.
        Stop();
        if (!character.Exists() || !source.Exists() || !target.Exists())
            return;

        (m_Character, m_Source, m_Target) = (character, source, target);
        (m_AnticipationDuration, m_ThrowDuration) = (anticipationDuration, throwDuration);
        (m_TensionDuration, m_ReelDuration) = (tensionDuration, reelDuration);
        CurrentPointA = source.Position;
        // Both ends must be set before LayChain, which spaces the segments between them.
        Pull(character.Transform.PointToWorld(Vectors.Forward * TIP_OFFSET), Vector3.Zero, tension: 1f);
        LayChain();
        (m_StartTime, m_Phase) = (character.Time, Phase.Anticipating);
        Show(true);
    }

    public void Stop()
    {
        // OnUpdate calls this in each frame without a throw, and this test makes those calls cost
        // nothing.
        if (m_Phase == Phase.None)
            return;
        (m_Phase, m_Character, m_Source, m_Target) = (Phase.None, null, null, null);
        m_Segments.Clear();
        Show(false);
    }

    /// <summary>Reels in from the target, even if the rope has not got there yet.</summary>
    public void StopWithReel()
    {
        if (m_Phase is Phase.None or Phase.Reeling)
            return;
        // With these at zero the reel starts at elapsed 0. Had 0.2, 0.5 and 1 s been kept, the
        // reel would begin with a negative progress and last 1.7 s too long. The reel's own
        // duration stays.
        m_AnticipationDuration = m_ThrowDuration = m_TensionDuration = 0f;
        (m_StartTime, m_Phase) = (m_Character.OrNull()?.Time ?? FrameClock.Time, Phase.Reeling);
    }

    /// <summary>Two unit vectors square to a direction and to each other; both are zero when it is.</summary>
    public static void GetNormalsToVector(Vector3 direction1, out Vector3 normal1, out Vector3 normal2)
    {
        Vector3 direction = direction1.Normalized();
        Vector3 size = Vector3.Abs(direction);
        // Leaving out the smallest component keeps the first normal from shrinking to nothing. For
        // (0, 3, 4) the direction is (0, 0.6, 0.8), X is least, and the normals are (0, -0.8, 0.6)
        // and (1, 0, 0).
        float least = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        normal1 = (
            Scalars.Approximately(least, size.X) ? new Vector3(0f, -direction.Z, direction.Y)
            : Scalars.Approximately(least, size.Y) ? new Vector3(-direction.Z, 0f, direction.X)
            : new Vector3(-direction.Y, direction.X, 0f)
        ).Normalized();
        normal2 = Vector3.Cross(direction, normal1).Normalized();
    }

    protected override void OnCreate()
    {
        m_LineRenderer = SceneObject.Get<LineRenderer>();
        // The segments and both end points are world positions.
        m_LineRenderer?.InWorldSpace = true;
        m_RandomCycleOffset = SeededRandom.Range(0f, MathF.PI);
        Show(false);
    }

    protected override void OnEnable()
    {
        // Each enabling makes a fresh hook, so one that is left over goes first. The new one stays
        // inactive until Show turns it on.
        m_HookInstance.OrNull()?.Destroy();
        m_HookInstance = m_Hook.Get(SceneObject);
        m_HookInstance?.Transform.Position = Transform.Position;
        m_HookInstance?.SetActive(false);
    }

    protected override void OnDisable() => m_HookInstance.OrNull()?.Destroy();

    protected override void OnUpdate()
    {
        if (!m_Character.Exists() || !m_Source.Exists() || !m_Target.Exists())
        {
            Stop();
        }
        else if (m_LineRenderer.Exists())
        {
            CurrentPointA = m_Source.Position;
            // Must precede Draw, which puts the last point on the tip set here. When the reel
            // ends, RunPhase calls Stop and empties the chain, and Draw then returns at once.
            RunPhase(m_Character, m_Target.Position);
            Draw(m_LineRenderer);
        }
    }

    /// <summary>
    /// A phase without length counts as complete. The result is not clamped: 0.55 s of 0.5 s gives
    /// 1.1.
    /// </summary>
    private static float Progress(float elapsed, float duration) => duration > 0f ? elapsed / duration : 1f;

    private void RunPhase(Character character, Vector3 target)
    {
        float elapsed = character.Time - m_StartTime;
        // Durations of 0.2, 0.5 and 1 s put the throw at 0.2, the tension at 0.7 and the reel at
        // 1.7 s. As these are points on one timeline, a late frame does not push back the phases
        // after it.
        float tensionStart = m_AnticipationDuration + m_ThrowDuration;
        float reelStart = tensionStart + m_TensionDuration;
        switch (m_Phase)
        {
            case Phase.Anticipating:
                // A tension of 0 makes the links' rest length zero, which gathers the chain at the
                // source.
                Pull(
                    CurrentPointA + character.Transform.Forward * TIP_OFFSET,
                    Physics.Gravity.Normalized(),
                    tension: 0f
                );
                if (elapsed >= m_AnticipationDuration)
                    m_Phase = Phase.Throwing;
                break;
            case Phase.Throwing:
                Fly(target, Progress(elapsed - m_AnticipationDuration, m_ThrowDuration));
                if (elapsed >= tensionStart)
                    m_Phase = Phase.Tensioning;
                break;
            case Phase.Tensioning:
                Pull(target, Vector3.Zero, m_Config.tightTensionFactor);
                if (elapsed >= reelStart)
                    m_Phase = Phase.Reeling;
                break;
            case Phase.Reeling:
                Reel(target, Progress(elapsed - reelStart, m_ReelDuration));
                if (elapsed >= reelStart + m_ReelDuration)
                    Stop();
                break;
            case Phase.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Phase), m_Phase, null);
        }
    }

    private void Fly(Vector3 target, float progress)
    {
        Vector3 lift = Arc.Lift(m_Config.throwHeight, m_Config.throwHeightEasing.Evaluate(progress));
        // The rope goes from loose to tight as it flies, so that it meets the factor of the
        // Tensioning phase; Reel runs the other way.
        float tension = Scalars.Lerp(m_Config.looseTensionFactor, m_Config.tightTensionFactor, progress);

        // The last step overshoots the curve's end, where a circular curve has no value.
        Pull(
            Vectors.Lerp(CurrentPointA, target, progress) + (lift.IsFinite() ? lift : Vector3.Zero),
            Vectors.Down,
            tension
        );
    }

    /// <summary>The tip comes back by way of a wobbling middle.</summary>
    private void Reel(Vector3 target, float progress)
    {
        // When the target lies on point A both normals are zero, and the wobble vanishes.
        GetNormalsToVector(target - CurrentPointA, out Vector3 normal1, out Vector3 normal2);
        Vector3 wobble = normal1 * Wave(m_Config.reelChaosX) + normal2 * Wave(m_Config.reelChaosY);
        Vector3 middle = (CurrentPointA + target) / 2f + wobble * m_Config.reelChaosMagnitude;
        float eased = Easing.QuadOut.Evaluate(progress);
        // Each half of the eased progress covers one leg: 0.25 is halfway from the target to the
        // middle, 0.75 halfway from there to point A. Both legs give the middle at 0.5, so the tip
        // does not jump.
        Vector3 tip =
            eased <= 0.5f
                ? Vectors.Lerp(target, middle, 2f * eased)
                : Vectors.Lerp(middle, CurrentPointA, 2f * eased - 1f);
        Pull(
            tip,
            Vectors.Down,
            Scalars.Lerp(m_Config.tightTensionFactor, m_Config.looseTensionFactor, Easing.QuartOut.Evaluate(progress))
        );
    }

    private float Wave(float speed) => MathF.Sin(FrameClock.Time * speed + m_RandomCycleOffset);

    private void Pull(Vector3 tip, Vector3 gravity, float tension) =>
        (CurrentPointB, CurrentGravity, CurrentTensionFactor) = (tip, gravity, tension);

    private void Show(bool isShown)
    {
        // Without its old points, a throw that comes after this frame's update shows nothing of the last one.
        m_LineRenderer.OrNull()?.SetPoints();
        m_LineRenderer.OrNull()?.Enabled = isShown;
        // Brings the hook to the rope's start before it becomes visible, instead of where the last
        // throw left it.
        m_HookInstance.OrNull()?.Transform.Position = CurrentPointA;
        m_HookInstance.OrNull()?.SetActive(isShown);
    }
}
