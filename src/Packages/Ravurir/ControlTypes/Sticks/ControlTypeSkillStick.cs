/*
 * Runs a press as an aimed skill: the press shows the surface under the finger, drags set the
 * motion, and the lift activates the skill and starts the cooldown unless m_Cancellation calls it
 * off. InteractBeforeEnd makes that choice and InteractAfterEnd then puts the stick away.
 * m_IsCooldownOnPressed voids a press, and m_CanBypassReset carries an activation across to the
 * reset. OnUpdate drives the cooldown, the handle and the arrow.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>Appears under the finger, aims while it drags, and activates when it lifts.</summary>
[ContentName("SkillStick")]
[Category("Skill Stick")]
[Description(
    "A Skill control type and a simplified Analog Stick for directional skill aiming. Supports skill activation, cooldowns, and cancellation."
)]
[ParameterHelp("Input Simulate", "The vector2 control path of the input control to be simulate when dragging")]
[ParameterHelp(
    "Button Simulate",
    "The button control path of the input control to be simulate when activating the skill"
)]
[ParameterHelp("Is Usable", "Determines whether the Skill Stick can be used")]
[ParameterHelp(
    "Handle/Damping",
    "The smoothness applied to the handle's movement. The greater the value, the smoother it will be. This value will not influence the analog stick's output; it is solely for visual"
)]
[ParameterHelp("Threshold", "The threshold for activating the arrow indicator")]
[ParameterHelp("Cooldown", SkillCooldown.SECTION_HELP)]
[ParameterHelp("Cancellation", SkillCancellation.SECTION_HELP)]
[ParameterHelp("Cancel Area", SkillCancellation.CANCEL_AREA_HELP + "when using the Skill Stick")]
[Image(typeof(IconJoystick), typeof(BoltOverlay))]
public sealed class ControlTypeSkillStick : TStickType, ISkillType
{
    [Authored]
    private InputSimulateButton? m_ButtonSimulate;

    [Authored]
    private bool m_IsUsable = true;

    [Authored]
    private float m_HDamping = 0.02f;

    [Authored]
    private SkillCooldown m_Cooldown = new();

    [Authored]
    private SkillCancellation m_Cancellation = new();

    /// <summary>The last release activated the skill, so the stick resets although its cooldown has just begun.</summary>
    private bool m_CanBypassReset;

    /// <summary>The current press can aim and activate nothing.</summary>
    private bool m_IsCooldownOnPressed;

    /// <summary>An arrow was given; without one the arrow step is skipped.</summary>
    private bool m_ArrowExist;

    public event Action? EventActivateSkill;

    public event Action? EventStartCooldown
    {
        add => m_Cooldown.EventStart += value;
        remove => m_Cooldown.EventStart -= value;
    }

    public event Action? EventResetCooldown
    {
        add => m_Cooldown.EventReset += value;
        remove => m_Cooldown.EventReset -= value;
    }

    public InputSimulateButton? ButtonSimulate => m_ButtonSimulate;
    public bool IsCooldown => m_Cooldown.IsCooldown;
    public float CooldownRatio => m_Cooldown.Ratio;
    public float CooldownRemaining => m_Cooldown.Remaining;

    public bool IsUsable
    {
        get => m_IsUsable;
        set
        {
            if (m_IsUsable && !value)
                AbandonAim();
            m_IsUsable = value;
        }
    }

    /// <summary>
    /// The stored flag is needed beside IsCooldown: a press begun while cooling down stays void
    /// even if the cooldown runs out before the lift.
    /// </summary>
    private bool IsPressLive => m_IsUsable && !m_IsCooldownOnPressed && !IsCooldown;

    public void StartCooldown(bool force)
    {
        // Set before the listeners of the start run. The press ends even when Start does nothing,
        // as for a manual cooldown that is not forced.
        m_IsCooldownOnPressed = true;
        m_Cooldown.Start(force, invoke: true);
        AbandonAim();
    }

    public void ResetCooldown() => m_Cooldown.Reset(invoke: true);

    public override void OnEnable()
    {
        base.OnEnable();
        m_ButtonSimulate?.OnEnabled(Control);
    }

    public override void OnDisable()
    {
        m_ButtonSimulate?.OnDisabled();
        base.OnDisable();
        m_Cancellation.ReleaseSentFinger();
    }

    public override void OnUpdate()
    {
        // After AbandonAim the cancel area may still hold a finger that this control has let go,
        // so its lift is looked for here.
        m_Cancellation.ReleaseIfLifted();
        m_Cooldown.Update();
        MoveHandle(m_HDamping);
        if (!m_ArrowExist)
            return;
        if (IsBelowArrowThreshold || StickMotion == Vector2.Zero)
            HideArrow();
        else
            PointArrow(MotionAngle);
    }

    public override void InteractAfterBegin(Touch touch)
    {
        if (!m_IsUsable || !HasPressInArea || !IsFirstFinger(touch))
            return;
        m_CanBypassReset = false;
        m_IsCooldownOnPressed = IsCooldown;
        if (IsCooldown)
            return;
        // The target is also the point drags are measured from: landing at (100, 50) and moving to
        // (130, 50) deflects by (30, 0).
        Surface.LocalPosition = SurfaceTarget = new Vector3(PointInArea(touch), 0f);
        Surface.SceneObject.SetActive(true);
        m_Cancellation.SendCancelPress(touch);
    }

    public override void InteractAfterDrag(Touch touch)
    {
        if (IsPressLive && IsFirstFinger(touch) && touch.Phase != FingerPhase.Stationary)
            Deflect(PointInArea(touch) - SurfaceTarget.XY());
    }

    public override void InteractBeforeEnd(Touch touch)
    {
        // The lifting finger is still counted here, so only the last one can activate.
        if (!IsPressLive || FingerCount > 1 || m_Cancellation.IsWithinArea(touch.ScreenPosition))
            return;
        // The button is down while the listeners run and up again before the cooldown starts.
        m_ButtonSimulate?.SendValueToControl(1f);
        EventActivateSkill?.Invoke();
        m_ButtonSimulate?.SendValueToControl(0f);

        // Set first, because a listener of the cooldown's start may run the rest of this end from inside.
        m_CanBypassReset = true;
        // Does nothing if a listener of the activation has already started a cooldown.
        m_Cooldown.Start(force: false, invoke: true);
    }

    public override void InteractAfterEnd(Touch touch)
    {
        // After an activation the running cooldown makes IsPressLive false, so the flag lets the
        // reset through. A cancelled lift passes by the second test, and a press void from its
        // start has shown nothing to put away.
        if (m_CanBypassReset || (IsPressLive && FingerCount == 0))
        {
            Reset();
            m_Cancellation.ReleaseSentFinger();
        }
        else
            m_Cancellation.ReleaseIfLifted();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Surface.SceneObject.SetActive(false);
        m_ArrowExist = Arrow != null;
        m_Cooldown.Setup(Args);
        m_Cancellation.Setup(Control);
    }

    protected override void Reset()
    {
        Surface.SceneObject.SetActive(false);
        Surface.LocalPosition = SurfaceTarget = SurfaceOrigin;
        ClearMotion();
    }

    /// <summary>
    /// There is no dead zone here: short motions pass unchanged, while (3, 4) comes out as (0.6,
    /// 0.8).
    /// </summary>
    protected override Vector2 Limit(Vector2 rawMotion) => rawMotion.ClampLength(1f);

    /// <summary>The press is voided first, so that ending its fingers activates nothing.</summary>
    private void AbandonAim()
    {
        m_IsCooldownOnPressed = true;
        // InteractAfterEnd does not reset a voided press that activated nothing, so the stick is
        // put away here.
        Reset();
        Control.ForceEndInteractAll();
    }
}
