/*
 * Bases skill destinations on one type that makes them supply their editor text.
 */
namespace Zorvane.Runtime.Melee;

[Title("Skill")]
public abstract class PropertyTypeSetSkill : ValueTarget<Skill>
{
    public abstract override string EditorText { get; }
}
