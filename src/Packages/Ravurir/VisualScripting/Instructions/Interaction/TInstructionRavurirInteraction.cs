/*
 * Fixes the control type to interaction pads for the instructions deriving from it.
 */
namespace Ruvok.Runtime.Ravurir;

[ParameterHelp(ControlParameter.LABEL, ControlParameter.KIND_HELP + "Interaction Pad")]
public abstract class TInstructionRavurirInteraction : TInstructionRavurir<ControlTypeInteractionPad>;
