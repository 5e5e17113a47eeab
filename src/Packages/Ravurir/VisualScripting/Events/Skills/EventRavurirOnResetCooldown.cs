/*
 * Fires when the control's skill reports its cooldown reset; the control type must implement
 * ISkillType, or nothing is subscribed.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnResetCooldown")]
[Category("Ravurir/Skill Control/On Reset Cooldown")]
[Description("Executed when the cooldown of a Skill control type resets to 0")]
[Image(typeof(IconCooldown), ThemeColor.Green, typeof(BoltOverlay))]
public sealed class EventRavurirOnResetCooldown : TRavurirEvent
{
    protected override void WhenEnabled() => Skill?.EventResetCooldown += OnResetCooldown;

    protected override void WhenDisabled() => Skill?.EventResetCooldown -= OnResetCooldown;

    /// <summary>
    /// A named method, so that WhenDisabled can remove it.
    /// </summary>
    private void OnResetCooldown() => FireForControl();
}
