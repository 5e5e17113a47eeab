/*
 * Passes if the current UI event system has a hovered widget at the moment of the check. The pair
 * is not used, so the answer is the same whichever object asks.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsMouseOnWidget")]
[Title("Is Mouse On Widget")]
[Category("Input/Is Mouse On Widget")]
[Description("Returns true while the mouse points at a button or slider that would take its click")]
[Keywords("Pointer", "Hover", "Over", "Interface", "UI")]
[Icon(typeof(IconMouse), ThemeColor.Yellow)]
public sealed class ConditionMouseIsOnWidget : Condition
{
    protected override string Summary => "the mouse is on a widget";

    protected override bool Test(SelfTargetPair pair) => UiEventSystem.Current.Hovered is not null;
}
