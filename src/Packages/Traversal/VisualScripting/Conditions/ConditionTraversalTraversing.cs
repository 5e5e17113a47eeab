/*
 * Tests whether a character is on a traversable that passes the filter, going by the Traverse of
 * its stance.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("IsTraversing")]
[Title("Is Character Traversing")]
[Category("Traversal/Is Character Traversing")]
[Description("Returns true the chosen Character is currently traversing an obstacle")]
[Keywords("Obstacle", "Vault", "Jump", "Climb", "Cover")]
[ParameterHelp("Traverse", "The only traversable that counts, or any")]
[Icon(typeof(IconTraverseLink), ThemeColor.Green)]
public sealed class ConditionTraversalTraversing : CharacterCondition
{
    [Authored]
    private SceneObjectFilter m_Traverse = new();

    protected override string Summary => $"is {m_Character} traversing {m_Traverse}";

    /// <summary>
    /// With no current traverse the result is false and the filter is not asked, even one that
    /// would accept anything.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) =>
        TraversalStance.Of(character).Traverse is { } traverse && m_Traverse.Matches(traverse.SceneObject, pair);
}
