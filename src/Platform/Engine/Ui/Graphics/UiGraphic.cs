namespace Zorvane.Engine;

/// <summary>Something drawn in a rectangle. Several on one object are drawn in the order they are listed.</summary>
public abstract class UiGraphic(bool blocksPointer) : UiElement
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether ray casts hit it. Images do and texts do not, unless told otherwise.</summary>
    [Authored]
    public bool BlocksPointer { get; set; } = blocksPointer;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
