/*
 * Passes on HoldPercentage from the touchable area's interaction without scaling it, so a consumer
 * that wants 0 to 100 has to multiply the decimal itself.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("HoldPercentage")]
[Category("Ravurir/Hold Percentage")]
[Description("Gets the hold time as percentage in decimal with a Ravurir Control")]
[Image(typeof(IconRavurir), ThemeColor.Purple, typeof(HourglassOverlay))]
public sealed class GetDecimalRavurirHoldPercentage : TGetRavurir<DevuvorIdedazi, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.HoldPercentage";

    protected override double Read(DevuvorIdedazi control) => control.TouchableArea.interaction.HoldPercentage;
}
