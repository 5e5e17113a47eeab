/*
 * Names one authored mouse button, the left by default, as a control path made of the mouse prefix
 * and the button's name.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MouseButton")]
[Title("Mouse Button")]
[Category("Mouse/Button")]
[Keywords("Mice")]
[Image(typeof(IconMouse), ThemeColor.Yellow)]
public sealed class ControlPathButtonMouseButton(MouseButtonCode button) : ControlPathButton
{
    [Authored, ShortForm]
    private MouseButtonCode m_Button = button;

    private CachedPath m_Path = new("<Mouse>/");

    public ControlPathButtonMouseButton()
        : this(MouseButtonCode.Left) { }

    public override string ControlPath => m_Path.For(GetButtonName(m_Button));

    /// <summary>
    /// An empty name counts as no button and throws, so no path ends at the bare prefix.
    /// </summary>
    public static string GetButtonName(MouseButtonCode button) =>
        MouseDevice.NameOf(button) is { Length: > 0 } name ? name : throw Unnamed((int)button);
}
