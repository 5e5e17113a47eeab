/*
 * An asset with one list, found through List or, untyped, Store.
 */
namespace Zorvane.Runtime.Variables;

[AssetMenu("Zorvane/Variables/List Variables", "My List")]
public sealed class GlobalListVariables : GlobalVariables
{
    [Authored]
    public VariableList List { get; set; } = new();

    public override VariableStore Store => List;
}
