/*
 * Carries an object's named variables, which LocalNameField looks up by component type.
 */
namespace Zorvane.Runtime.Variables;

[OnePerObject]
[ComponentMenu("Zorvane/Variables/Local Name Variables")]
public sealed class LocalNameVariables : Component
{
    [Authored]
    public VariableSet Variables { get; set; } = new();
}
