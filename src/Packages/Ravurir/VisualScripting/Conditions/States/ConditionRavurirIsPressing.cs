/*
 * Passes while the interaction of the control's touchable area has begun; no finger positions are
 * checked, and a missing control fails earlier.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsPressing")]
[Category("Ravurir/Is Pressing")]
[Description("Returns true if a Ravurir Control is being pressed; otherwise, returns false")]
[Image(typeof(IconRavurir), ThemeColor.Blue)]
public sealed class ConditionRavurirIsPressing : TConditionRavurir<DevuvorIdedazi>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} Pressing";

    protected override bool Test(DevuvorIdedazi control, SelfTargetPair pair) =>
        control.TouchableArea.interaction.IsBegun;
}
