/*
 * Gives the scene object of the current player, or null when there is none.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("Player")]
[Category("Characters/Player")]
[Description("The character that is flagged as the player")]
[Icon(typeof(IconCrown), ThemeColor.Green)]
public sealed class GetPlayer : ValueSource<SceneObject>
{
    /// <summary>
    /// Neither Get overload looks at its argument, so the result does not depend on the caller.
    /// </summary>
    public override bool IsStable => true;

    public static SceneObjectProperty Create() => new(new GetPlayer());

    public override SceneObject? Get(SelfTargetPair pair) => Character.Player?.SceneObject;

    public override SceneObject? Get(SceneObject? selfAndTarget) => Character.Player?.SceneObject;
}
