/*
 * Keeps the selector's rule as it is and changes only the order of the visit.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("RandomSelector")]
[Title("Random Selector"), Category("Random Selector")]
[Description("Executes the children as a Selector in a random order")]
[Icon(typeof(IconCompositeRandomSelector), ThemeColor.Blue)]
public sealed class CompositeRandomSelector : CompositeSelector
{
    private protected override bool IsShuffled => true;

    /// <summary>
    /// Without a shuffle the index stands, so the children keep their plain order.
    /// </summary>
    protected override int GetIndex(int index, ValueBehaviorTreeShuffle? value) => value?.Get(index) ?? index;
}
