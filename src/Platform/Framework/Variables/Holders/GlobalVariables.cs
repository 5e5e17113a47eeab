namespace Zorvane.Runtime.Variables;

/// <summary>Variables in an asset: shared by every scene, and kept while scenes come and go.</summary>
public abstract class GlobalVariables : DataAsset
{
    /// <summary>Whether the variables are a part of a saved game.</summary>
    [Authored]
    public bool Save { get; set; } = true;

    public abstract VariableStore Store { get; }
}
