/*
 * Moves the focus by writing to the menu above the widget, not to the widget itself.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("Focus")]
[Category("UI/Focus")]
[Description("Gives the keys and the gamepad of its menu to a button or slider, as if the player had moved there")]
[Icon(typeof(IconLayers), ThemeColor.LightText)]
public sealed class InstructionUiFocus : TInstructionUiSet<UiWidget>
{
    public override string Title => $"Focus {m_Object}";

    protected override void Write(UiWidget component, SelfTargetPair pair)
    {
        // A widget without a menu among its parents is left alone, and the run ends without
        // effect.
        if (component.SceneObject.GetInParents<UiMenu>() is { } menu)
            menu.Focused = component;
    }
}
