/*
 * Fixes the control type to analog sticks for the instructions deriving from it.
 */
namespace Ruvok.Runtime.Ravurir;

[ParameterHelp(ControlParameter.LABEL, ControlParameter.KIND_HELP + "Analog Stick")]
public abstract class TInstructionRavurirStick : TInstructionRavurir<ControlTypeAnalogStick>;
