/*
 * Carries an object's list, which LocalListField looks up by component type.
 */
namespace Zorvane.Runtime.Variables;

[OnePerObject]
[ComponentMenu("Zorvane/Variables/Local List Variables")]
public sealed class LocalListVariables : Component
{
    [Authored]
    public VariableList List { get; set; } = new();
}
