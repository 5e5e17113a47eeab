/*
 * Keeps the rule of CompositeSequence and changes only which child each index stands for.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("RandomSequence")]
[Title("Random Sequence"), Category("Random Sequence")]
[Description("Executes its children as a Sequence but in a random a order")]
[Icon(typeof(IconCompositeRandomSequence), ThemeColor.Blue)]
public sealed class CompositeRandomSequence : CompositeSequence
{
    private protected override bool IsShuffled => true;

    /// <summary>
    /// Falls back to the plain order when there is no shuffle.
    /// </summary>
    protected override int GetIndex(int index, ValueBehaviorTreeShuffle? value) => value?.Get(index) ?? index;
}
