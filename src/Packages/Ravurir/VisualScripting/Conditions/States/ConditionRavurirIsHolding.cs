/*
 * Reads the hold state from the interaction of the control's touchable area; the base class has
 * already failed the test if no control is found.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsHolding")]
[Category("Ravurir/Is Holding")]
[Description("Returns true if a Ravurir Control is being held; otherwise, returns false")]
[Image(typeof(IconRavurir), ThemeColor.Purple, typeof(HourglassOverlay))]
public sealed class ConditionRavurirIsHolding : TConditionRavurir<DevuvorIdedazi>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} Holding";

    protected override bool Test(DevuvorIdedazi control, SelfTargetPair pair) =>
        control.TouchableArea.interaction.IsHolding;
}
