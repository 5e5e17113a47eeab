/*
 * Fixes the control type to TButtonType for the button instructions.
 */
namespace Ruvok.Runtime.Ravurir;

[ParameterHelp(ControlParameter.LABEL, ControlParameter.KIND_HELP + "Button")]
public abstract class TInstructionRavurirButton : TInstructionRavurir<TButtonType>;
