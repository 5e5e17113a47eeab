namespace Zorvane.Runtime.VisualScripting;

/// <summary>A list that many objects share, run with the "Run" instruction.</summary>
[AssetMenu("Zorvane/Visual Scripting/Instructions", "My Instructions")]
public sealed class InstructionsAsset : DataAsset
{
    [Authored]
    public InstructionList Instructions { get; set; } = new();
}
