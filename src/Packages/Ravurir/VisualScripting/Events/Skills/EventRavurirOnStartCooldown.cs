/*
 * Fires when the control's skill reports a cooldown start; the control type must implement
 * ISkillType, or nothing is subscribed.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnStartCooldown")]
[Category("Ravurir/Skill Control/On Start Cooldown")]
[Description("Executed when the cooldown of a Skill control type starts")]
[Image(typeof(IconCooldown), ThemeColor.Red, typeof(BoltOverlay))]
public sealed class EventRavurirOnStartCooldown : TRavurirEvent
{
    protected override void WhenEnabled() => Skill?.EventStartCooldown += OnStartCooldown;

    protected override void WhenDisabled() => Skill?.EventStartCooldown -= OnStartCooldown;

    /// <summary>
    /// A named method, so that WhenDisabled can remove it.
    /// </summary>
    private void OnStartCooldown() => FireForControl();
}
