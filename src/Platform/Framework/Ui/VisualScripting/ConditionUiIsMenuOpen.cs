/*
 * Asks the current UI event system for its state at the moment of the test; without an event
 * system the answer is false.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsMenuOpen")]
[Category("UI/Is Menu Open")]
[Description("Returns true while a menu has the keys, and in the frame in which a key closes it")]
[Keywords("UI", "Interface", "Pause", "Escape")]
[Icon(typeof(IconUiButton), ThemeColor.Green)]
public sealed class ConditionUiIsMenuOpen : Condition
{
    protected override string Summary => "a menu is open";

    /// <summary>
    /// MenuHadKeys still answers true once Menu is already null, which covers the closing frame.
    /// </summary>
    protected override bool Test(SelfTargetPair pair) =>
        UiEventSystem.Current is { MenuHadKeys: true } or { Menu: not null };
}
