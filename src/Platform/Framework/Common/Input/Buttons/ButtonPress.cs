/*
 * Raises start and perform together in the update in which the button goes down, so holding it
 * adds nothing and no cancel follows. Create wraps such a source in a binding for use from code.
 */
namespace Zorvane.Runtime.Common;

[DefaultKind, ContentName("Press")]
[Title("Press"), Category("Buttons/Press")]
[Description("Performs when a key or button goes down")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class ButtonPress(params string[] paths) : PathButtonSource(paths)
{
    public ButtonPress()
        : this([]) { }

    public static ButtonBinding Create(params string[] paths) => new(new ButtonPress(paths));

    protected override void Follow(bool wentDown, bool isHeld, bool wentUp)
    {
        if (wentDown)
            RaiseStartAndPerform();
    }
}
