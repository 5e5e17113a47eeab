/*
 * Holds a reference to a texture, null at first, and defines no text form of its own for saving.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Texture")]
[Category("References/Texture")]
[Description("A reference to a texture")]
[Icon(typeof(IconUiImage), ThemeColor.Blue)]
public sealed class ValueTexture(Texture? value) : VariableValue<Texture>(value)
{
    public static readonly StringId TYPE_ID = "texture";

    public ValueTexture()
        : this(null) { }

    public override StringId TypeId => TYPE_ID;
}
