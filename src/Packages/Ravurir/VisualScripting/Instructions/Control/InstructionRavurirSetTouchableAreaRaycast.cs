/*
 * Writes an authored raycast setting, an on/off switch with a layer mask, to a control's touchable
 * area.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetTouchableAreaRaycast")]
[Category("Ravurir/Set Raycast")]
[Description("Configures raycast settings for the Ravurir Control's touchable area")]
[ParameterHelp(
    "Raycast",
    "Whether to cast a ray at the touched point to check if another graphic element is above. Specify a LayerMask to filter the objects hit by the raycast"
)]
[Image(typeof(IconArea), typeof(PhysicsOverlay))]
public sealed class InstructionRavurirSetTouchableAreaRaycast : TInstructionRavurir<DevuvorIdedazi>
{
    [Authored]
    private Optional<LayerMask> m_Raycast = new(true, LayerMask.Of(Layers.UI));

    public override string Title => $"Set {m_DevuvorIdedazi} Raycast = {m_Raycast.IsOn}";

    protected override void Apply(DevuvorIdedazi control, SelfTargetPair pair)
    {
        control.TouchableArea.CanRaycast = m_Raycast.IsOn;
        // The mask is written even when the switch is off, so the area's earlier mask is replaced
        // in either case.
        control.TouchableArea.RaycastLayerMask = m_Raycast.Value;
    }
}
