/*
 * An asset with one set of named variables, found through Variables or, untyped, Store.
 */
namespace Zorvane.Runtime.Variables;

[AssetMenu("Zorvane/Variables/Name Variables", "My Variables")]
public sealed class GlobalNameVariables : GlobalVariables
{
    [Authored]
    public VariableSet Variables { get; set; } = new();

    public override VariableStore Store => Variables;
}
