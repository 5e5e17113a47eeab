/*
 * Treats one scroll direction of the mouse wheel as a button path.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MouseScroll")]
[Title("Mouse Scroll")]
[Category("Mouse/Scroll")]
[Keywords("Mice")]
[Image(typeof(IconMouseWheel), ThemeColor.Yellow)]
public sealed class ControlPathButtonMouseScroll : ControlPathButton
{
    /// <summary>
    /// The order must match the names in GetScrollName: Down is 1 and picks "down", while 2 would
    /// throw.
    /// </summary>
    public enum Scroll : byte
    {
        Up,
        Down,
    }

    [Authored, ShortForm]
    private Scroll m_Scroll;

    private CachedPath m_Path = new("<Mouse>/scroll/");

    public override string ControlPath => m_Path.For(GetScrollName(m_Scroll));

    public static string GetScrollName(Scroll direction) => NameAt((int)direction, ["up", "down"]);
}
