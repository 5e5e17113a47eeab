/*
 * Writes the fill once per run. A UiFillBinding on the same image would pull it back towards its
 * own share from its next late update on.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("Set Fill")]
[Category("UI/Set Fill")]
[Description("Changes how much of a filled image is drawn, from 0 to 1")]
[Icon(typeof(IconUiImage), ThemeColor.LightText)]
public sealed class InstructionUiSetFill : TInstructionUiSet<UiImage>
{
    [Authored]
    private NumberProperty m_Amount = new(1);

    public override string Title => $"Fill of {m_Object} = {m_Amount}";

    protected override void Write(UiImage component, SelfTargetPair pair) =>
        component.FillAmount = m_Amount.GetSingle(pair);
}
