/*
 * Sets how a third-person shot aligns behind its target. The base class hands Apply the orbit
 * system, and Apply overwrites its align flag, delay and smooth time together. The two numbers are
 * worked out from the pair on each run, so a later change in their source reaches the orbit only
 * when the instruction runs again.
 */
namespace Zorvane.Runtime.VisualScripting;

[FormerName("InstructionShotOrbitAlignment")]
[Title("Change Alignment From Variable")]
[Category("Cameras/Shots/Third Person/Change Alignment")]
[Description("Changes whether and how the Shot aligns behind the targeted object")]
[ParameterHelp("Align with Target", "If the Shot should move behind the target after some idle time")]
[ParameterHelp("Delay", "If the Shot should move behind the target after some idle time")]
[ParameterHelp("Smooth Time", "The speed at which ")]
public sealed class ChangeAlignmentFromVariable : TInstructionShotThirdPerson
{
    [Authored]
    private bool m_AutoAlign = true;

    /// <summary>In seconds.</summary>
    [Authored]
    private NumberProperty m_Delay = new(0);

    /// <summary>In seconds.</summary>
    [Authored]
    private NumberProperty m_SmoothTime = new(0);

    public override string Title => $"Set {m_Shot}[Third Person] Align = {(m_AutoAlign ? "Yes" : "No")}";

    protected override void Apply(OrbitSystem orbit, SelfTargetPair pair)
    {
        // A plain authored flag, so unlike the two numbers it cannot vary with the pair. Both
        // numbers are written even when it is off.
        orbit.AutoAlign = m_AutoAlign;
        orbit.AlignDelay = m_Delay.GetSingle(pair);
        orbit.AlignSmoothTime = m_SmoothTime.GetSingle(pair);
    }
}
