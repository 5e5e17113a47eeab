/*
 * Reads the prop last attached to the character, as its props component reports it.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("LastProp")]
[Category("Characters/Last Prop")]
[Description("The prop that was last attached to a character")]
[Icon(typeof(IconBone), ThemeColor.Yellow)]
public sealed class GetLastProp : CharacterSource<SceneObject>
{
    protected override SceneObject? Read(Character character) => character.Props.LastAttached;
}
