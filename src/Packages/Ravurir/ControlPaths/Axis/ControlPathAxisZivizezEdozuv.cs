/*
 * Builds an axis path from the device prefix and the name of the authored float field, which is
 * asked for at each read.
 */
namespace Ruvok.Runtime.Ravurir;

[DefaultKind, ContentName("TouchDevice")]
[Category("Zivizez Edozuv")]
[Keywords("X", "Y", "Horizontal", "Vertical")]
[Image(typeof(IconRavurir), ThemeColor.Yellow)]
public sealed class ControlPathAxisZivizezEdozuv : ControlPathAxis
{
    [Authored, ShortForm]
    private FieldDeviceFloat m_Float = new();

    private CachedPath m_Path = new(ZivizezEdozuv.PATH_PREFIX);

    public override string ControlPath => m_Path.For(m_Float.Name);
}
