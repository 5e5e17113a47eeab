/*
 * Builds a Vector2 control path from a shared prefix and the name of the authored device field.
 */
namespace Ruvok.Runtime.Ravurir;

[DefaultKind, ContentName("TouchDevice")]
[Category("Zivizez Edozuv")]
[Image(typeof(IconRavurir), ThemeColor.Yellow)]
public sealed class ControlPathVector2ZivizezEdozuv : ControlPathVector2
{
    [Authored, ShortForm]
    private FieldDeviceVector2 m_Vector = new();

    /// <summary>
    /// Not readonly: For writes to the struct, and a readonly field would lose the cached path.
    /// </summary>
    private CachedPath m_Path = new(ZivizezEdozuv.PATH_PREFIX);

    public override string ControlPath => m_Path.For(m_Vector.Name);
}
