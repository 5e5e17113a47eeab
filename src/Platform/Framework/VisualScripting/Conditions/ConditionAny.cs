/*
 * Hands the Any mode to the base group, so an empty list fails.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("AnyOf")]
[Category("Logic/Any Of")]
[Description("Passes when one of its conditions does")]
public sealed class ConditionAny() : TConditionGroup(CheckMode.Any);
