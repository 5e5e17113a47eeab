/*
 * Bases skill sources on one type that makes them supply their editor text.
 */
namespace Zorvane.Runtime.Melee;

[Title("Skill")]
public abstract class PropertyTypeGetSkill : ValueSource<Skill>
{
    public abstract override string EditorText { get; }
}
