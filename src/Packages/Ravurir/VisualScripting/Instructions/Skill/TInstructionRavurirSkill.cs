/*
 * Fixes the control type to the skill interface, not a concrete class.
 */
namespace Ruvok.Runtime.Ravurir;

[ParameterHelp(ControlParameter.LABEL, ControlParameter.SKILL_HELP)]
public abstract class TInstructionRavurirSkill : TInstructionRavurir<ISkillType>;
