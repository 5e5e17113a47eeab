/*
 * Fixes the control type to ControlTypeGesturePad for the gesture instructions.
 */
namespace Ruvok.Runtime.Ravurir;

[ParameterHelp(ControlParameter.LABEL, ControlParameter.KIND_HELP + "Gesture Pad")]
public abstract class TInstructionRavurirGesture : TInstructionRavurir<ControlTypeGesturePad>;
