/*
 * Holds a reference to a sprite, null at first, and defines no text form of its own for saving.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Sprite")]
[Category("References/Sprite")]
[Description("A reference to a sprite")]
[Icon(typeof(IconUiImage), ThemeColor.Purple)]
public sealed class ValueSprite(Sprite? value) : VariableValue<Sprite>(value)
{
    public static readonly StringId TYPE_ID = "sprite";

    public ValueSprite()
        : this(null) { }

    public override StringId TypeId => TYPE_ID;
}
