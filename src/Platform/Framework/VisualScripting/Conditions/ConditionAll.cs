/*
 * Hands the All mode to the base group, so an empty list passes.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("AllOf")]
[Category("Logic/All Of")]
[Description("Passes when every one of its conditions does")]
public sealed class ConditionAll() : TConditionGroup(CheckMode.All);
