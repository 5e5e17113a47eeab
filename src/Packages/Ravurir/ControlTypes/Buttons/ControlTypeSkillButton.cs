/*
 * Activates a skill from a press, subject to a cooldown and a cancel area. A press raises Value
 * unless the cooldown runs or the mode is ReleasePulse. Activate follows right after the press for
 * PressPulse, otherwise when the last finger ends without being cancelled; it raises the event,
 * drops Value and starts the cooldown. StartCooldown and switching IsUsable off end a held press
 * through AbandonPress instead.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SkillButton")]
[Category("Skill Button")]
[Description(
    "A Skill and Button control type used for skill without directional aiming. Supports skill activation, cooldowns, and cancellation."
)]
[ParameterHelp("Is Usable", "Determines whether the Skill Button can be used")]
[ParameterHelp("Cooldown", SkillCooldown.SECTION_HELP)]
[ParameterHelp("Cancellation", SkillCancellation.SECTION_HELP)]
[ParameterHelp("Cancel Area", SkillCancellation.CANCEL_AREA_HELP + "when using the Skill Button")]
[Image(typeof(IconPushButton), typeof(BoltOverlay))]
public sealed class ControlTypeSkillButton : TButtonType, ISkillType
{
    [Authored]
    private bool m_IsUsable = true;

    [Authored]
    private SkillCooldown m_Cooldown = new();

    [Authored]
    private SkillCancellation m_Cancellation = new(isInverted: true);

    /// <summary>The current press can activate nothing.</summary>
    private bool m_PressedOnCooldown;

    private bool m_IsSetUp;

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

    public bool IsUsable
    {
        get => m_IsUsable;
        set
        {
            // Only the change from usable to unusable abandons a press; setting false again does
            // nothing more.
            if (m_IsUsable && !value)
                AbandonPress();
            m_IsUsable = value;
        }
    }

    public bool IsCooldown => m_Cooldown.IsCooldown;
    public float CooldownRatio => m_Cooldown.Ratio;
    public float CooldownRemaining => m_Cooldown.Remaining;

    public void StartCooldown(bool force)
    {
        // Keeps Setup ahead of Start even when this is called before OnStart.
        SetUpOnce();
        m_Cooldown.Start(force, invoke: true);
        // A press held since before the cooldown could otherwise activate when released after it
        // has run out.
        AbandonPress();
    }

    public void ResetCooldown() => m_Cooldown.Reset(invoke: true);

    public override void OnStart() => SetUpOnce();

    public override void OnUpdate() => m_Cooldown.Update();

    public override void InteractBeforeBegin(Touch touch)
    {
        if (!m_IsUsable || !IsFirstPress)
            return;
        // Remembered because the cooldown may run out before the release, which must still
        // activate nothing.
        m_PressedOnCooldown = IsCooldown;
        if (!IsCooldown && Execution != InputExecution.ReleasePulse)
            Value = 1f;
    }

    public override void InteractAfterBegin(Touch touch)
    {
        // The value is only at 1 here when this very press raised it and no press listener has abandoned it.
        if (Execution == InputExecution.PressPulse && Value == 1f)
            Activate();
    }

    public override void InteractBeforeEnd(Touch touch)
    {
        // During a cooldown any ending finger goes on to clear Value. Otherwise only the last one
        // counts, and PressPulse has nothing left to do at release.
        if (!m_IsUsable || (!IsCooldown && (FingerCount > 1 || Execution == InputExecution.PressPulse)))
            return;
        if (IsCooldown || m_PressedOnCooldown || m_Cancellation.IsWithinArea(touch.ScreenPosition))
        {
            Value = 0f;
            return;
        }
        // The press left Value at 0 in this mode; Activate drops it again.
        if (Execution == InputExecution.ReleasePulse)
            Value = 1f;
        Activate();
    }

    private void SetUpOnce()
    {
        if (m_IsSetUp)
            return;
        m_IsSetUp = true;
        m_Cooldown.Setup(Args);
        m_Cancellation.Setup(Control);
    }

    private void Activate()
    {
        // Listeners run while Value is still 1 and before this activation starts its cooldown.
        EventActivateSkill?.Invoke();
        Value = 0f;
        SetUpOnce();
        m_Cooldown.Start(force: false, invoke: true);
    }

    /// <summary>Ends the fingers without letting their release activate the skill.</summary>
    private void AbandonPress()
    {
        // Raised only while the fingers are being ended, so that InteractBeforeEnd takes its
        // cancelling branch; lowered again for the next press.
        m_PressedOnCooldown = true;
        Value = 0f;
        Control.ForceEndInteractAll();
        m_PressedOnCooldown = false;
    }
}
