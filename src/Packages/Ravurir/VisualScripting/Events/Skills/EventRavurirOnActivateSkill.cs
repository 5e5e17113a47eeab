/*
 * Fires when the control's skill activates; the control type must implement ISkillType, or nothing
 * is subscribed.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnActivateSkill")]
[Category("Ravurir/Skill Control/On Activate Skill")]
[Description(
    "Executed when a Skill control type activates, typically when it is not on cooldown and not released within a cancel area"
)]
[Image(typeof(IconMagicWand))]
public sealed class EventRavurirOnActivateSkill : TRavurirEvent
{
    protected override void WhenEnabled() => Skill?.EventActivateSkill += OnPerform;

    /// <summary>
    /// Must name the same handler as WhenEnabled, or the subscription stays.
    /// </summary>
    protected override void WhenDisabled() => Skill?.EventActivateSkill -= OnPerform;

    private void OnPerform() => FireForControl();
}
