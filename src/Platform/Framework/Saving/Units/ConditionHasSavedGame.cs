/*
 * Answers from the flag that SaveSystem sets in its last look-up, save or delete, without reading
 * storage; false without an instance.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("HasSavedGame")]
[Category("Saving/Has Saved Game")]
[Description("Returns true if there is a saved game that can be loaded")]
[Keywords("Continue", "Exists")]
[Icon(typeof(IconDisk), ThemeColor.Green, typeof(TickOverlay))]
public sealed class ConditionHasSavedGame : Condition
{
    protected override bool Test(SelfTargetPair pair) => SaveSystem.Instance is { HasSavedGame: true };
}
