/*
 * Times one melee skill and turns the elapsed share of its duration into a phase. Enter fixes
 * speed and duration and starts the skill; each update applies motion, enters a phase that differs
 * from the last one seen, then works the strike or lets a buffered key chain. Finishing asks the
 * machine for idle, and that change calls Exit. The same object serves successive runs, so steps
 * that may end a run check its token afterwards.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>Performs one skill through its anticipation, strike and recovery. One entry to its exit is a run.</summary>
public sealed partial class AttackSkill(Attacks attacks) : TAttackState(attacks)
{
    private readonly List<Striker> m_Strikers = [];

    private float m_StartTime;

    /// <summary>New for each run and cancelled by its exit, so a step that holds it can tell that its run is over.</summary>
    private CancelMeleeSequence m_Cancel = new();
    private AttackDuration m_Duration;
    private AttackSpeed m_Speed;
    private MeleePhase? m_PreviousPhase;
    private SelfTargetPair m_Args = new();

    public event Action? EventAnticipation;
    public event Action? EventStrike;
    public event Action? EventRecovery;

    public override MeleePhase Phase => PhaseAt(CurrentTime);

    public override bool CanCancel => Skill.CanCancel(TimeRatio, m_Speed);

    /// <summary>The machine enters this state only with a skill.</summary>
    private Skill Skill => ComboSkill!;

    /// <summary>The elapsed share of the run; beyond 1 once it is over.</summary>
    private float TimeRatio => RatioAt(CurrentTime);

    /// <summary>In its recovery outside the locked span, where a waiting key chains the next item, or over.</summary>
    protected override bool TakesKeysAt(float time) =>
        PhaseAt(time) switch
        {
            MeleePhase.None => true,
            MeleePhase.Recovery => Skill.CanCancel(RatioAt(time), m_Speed),
            _ => false,
        };

    private float RatioAt(float time) => m_Duration.Total > 0f ? (time - m_StartTime) / m_Duration.Total : 1f;

    private MeleePhase PhaseAt(float time)
    {
        if (m_Duration.Total <= 0f)
            return MeleePhase.None;

        float t = RatioAt(time);
        AttackRatio ratios = Skill.GetPhasesDilatedRatios(m_Speed);
        // With neither share, as MeleeSequence gives without a strike clip (1, 0, 0), anticipation
        // fills the whole run and TransitionOut shortens nothing.
        if (ratios.Strike <= 0f && ratios.Recovery <= 0f)
            return t <= 1f ? MeleePhase.Anticipation : MeleePhase.None;
        if (t <= ratios.Anticipation)
            return MeleePhase.Anticipation;
        if (t <= ratios.Anticipation + ratios.Strike)
            return MeleePhase.Strike;

        // The next state begins while the gesture blends out.
        float end = MathF.Max(m_Duration.Total - Skill.TransitionOut, m_Duration.Anticipation + m_Duration.Strike);
        // Phases of 0.3, 0.3 and 0.6 s with a TransitionOut of 0.2 end recovery at 1.0 s. A
        // TransitionOut of 0.8 would give 0.4, so the maximum keeps 0.6: the strike stays whole
        // and None follows it directly.
        return time - m_StartTime < end ? MeleePhase.Recovery : MeleePhase.None;
    }

    protected override void Enter()
    {
        m_StartTime = CurrentTime;
        CancelMeleeSequence run = m_Cancel = new CancelMeleeSequence();
        m_PreviousPhase = null;
        m_HitsBuffer.Clear();
        m_Strikers.Clear();
        // A copy, because the machine writes the next target into the stance's pair before this
        // state exits, and Skill.Stop still needs this run's.
        m_Args = StancePair.Copy();

        Character.Combat.Guard.Lower();
        Character.Busy.MarkBusy();
        Character.Driver.SetGravityFactor(GRAVITY_INFLUENCE_KEY, Skill.Gravity);
        m_StartWarping = m_FinishWarping = true;
        Character.Combat.Poise.Reset(Skill.GetPoiseArmor(m_Args));

        m_Speed = Skill.GetSpeed(m_Args);
        m_Duration = Skill.GetDuration(m_Speed, m_Args);
        Skill.Run(Character, Skill.Animation?.Length ?? 0f, m_Speed, run, m_Args);
        // Running the skill may already have changed the state; an ended run must not announce its
        // anticipation.
        if (run.IsCancelled)
            return;

        StartSyncReaction();
        EventAnticipation?.Invoke();
    }

    protected override void WhenUpdate(Attacks machine)
    {
        if (Skill.Motion == MeleeMotion.RootMotion)
            UpdateRootMotion(TimeRatio);
        else if (Skill.Motion == MeleeMotion.MotionWarp)
            UpdateMotionWarp(TimeRatio);

        // Held locally because entering a phase may restart this very state, which puts a fresh,
        // uncancelled token in the field.
        CancelMeleeSequence run = m_Cancel;
        MeleePhase phase = Phase;
        if (phase != m_PreviousPhase)
        {
            // Stored before the call, or it would overwrite the null with which a nested Enter
            // makes the new run's first phase count as a change.
            m_PreviousPhase = phase;
            EnterPhase(phase);
        }

        if (run.IsCancelled)
            return;
        if (phase == MeleePhase.Strike)
            OnUpdatePhaseStrike();
        else if (phase == MeleePhase.Recovery && CanCancel)
            ContinueCombo();
    }

    protected override void Exit()
    {
        StopStrikers();
        Character.Busy.MarkAvailable();
        EndMotion();
        Character.Driver.RemoveGravityFactor(GRAVITY_INFLUENCE_KEY);
        Skill.Stop(Character, m_Cancel, m_Args);
    }

    private void EnterPhase(MeleePhase phase)
    {
        // Anticipation has no branch, since Enter has already announced it.
        if (phase == MeleePhase.Strike)
            OnEnterPhaseStrike();
        else if (phase == MeleePhase.Recovery)
            OnEnterPhaseRecovery();
        else if (phase == MeleePhase.None)
            OnEnterPhaseFinish();
    }

    private void OnEnterPhaseStrike()
    {
        Skill.OnStrike(m_Args);
        Character.Animation.Gestures.SetSpeed(Skill.Animation, m_Speed.Strike);

        if (Attacks.Weapon is { } weapon)
        {
            (Character.Combat.GetProp(weapon) ?? Character.SceneObject).GetAllInChildren(m_Strikers);
            m_Strikers.RemoveAll(striker => !Skill.Strike.UseStriker(striker));
        }

        foreach (Striker striker in m_Strikers)
            striker.OrNull()?.OnBegin(Character, Skill);
        EventStrike?.Invoke();
    }

    private void OnEnterPhaseRecovery()
    {
        Character.Animation.Gestures.SetSpeed(Skill.Animation, m_Speed.Recovery);
        StopStrikers();
        EventRecovery?.Invoke();
    }

    /// <summary>
    /// Keeps the buffered keys, unlike a cancel, so idle can start the next attack from them.
    /// </summary>
    private void OnEnterPhaseFinish() => Attacks.ToNone();

    /// <summary>
    /// Leaves the list filled, so strikers stopped at recovery get OnStop again at exit; the exit
    /// call also covers a run that ends during its strike.
    /// </summary>
    private void StopStrikers()
    {
        foreach (Striker striker in m_Strikers)
            striker.OrNull()?.OnStop();
    }
}
