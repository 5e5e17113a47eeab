/*
 * Narrows the instruction base to steering wheels, so subclasses receive a
 * ControlTypeSteeringWheel.
 */
namespace Ruvok.Runtime.Ravurir;

[ParameterHelp(ControlParameter.LABEL, ControlParameter.KIND_HELP + "Steering Wheel")]
public abstract class TInstructionRavurirWheel : TInstructionRavurir<ControlTypeSteeringWheel>;
