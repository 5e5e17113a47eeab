/*
 * Works on any UiGraphic, so one instruction serves images and texts alike; the color is resolved
 * only after the base class has found the component.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("Set Color")]
[Category("UI/Set Color")]
[Description("Changes the color of an image or a text")]
[Icon(typeof(IconPaint), ThemeColor.LightText)]
public sealed class InstructionUiSetColor : TInstructionUiSet<UiGraphic>
{
    [Authored]
    private ColorProperty m_Color = new();

    public override string Title => $"Color of {m_Object} = {m_Color}";

    protected override void Write(UiGraphic component, SelfTargetPair pair) => component.Color = m_Color.Get(pair);
}
