/*
 * Fixes the control type to swipe pads for the instructions deriving from it.
 */
namespace Ruvok.Runtime.Ravurir;

[ParameterHelp(ControlParameter.LABEL, ControlParameter.KIND_HELP + "Swipe Pad")]
public abstract class TInstructionRavurirSwipe : TInstructionRavurir<ControlTypeSwipePad>;
