/*
 * Builds a button's control path from a shared prefix and the name of the authored device button.
 */
namespace Ruvok.Runtime.Ravurir;

[DefaultKind, ContentName("TouchDevice")]
[Category("Zivizez Edozuv")]
[Image(typeof(IconRavurir), ThemeColor.Yellow)]
public sealed class ControlPathButtonZivizezEdozuv : ControlPathButton
{
    [Authored, ShortForm]
    private FieldDeviceButton m_Button = new();

    /// <summary>
    /// Not readonly: For writes to the struct, and a readonly field would lose the cached path.
    /// </summary>
    private CachedPath m_Path = new(ZivizezEdozuv.PATH_PREFIX);

    public override string ControlPath => m_Path.For(m_Button.Name);
}
