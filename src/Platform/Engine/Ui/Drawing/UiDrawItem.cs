namespace Zorvane.Engine;

/// <summary>One thing to draw: a text if it has one, else a sprite if it has one, else a rounded panel.</summary>
/// <param name="Alpha">Multiplies every colour of the item.</param>
public readonly record struct UiDrawItem(Matrix4x4 LocalToWorld, UiBounds Bounds, Color Color, float Alpha)
{
    /// <summary>The camera it is seen through; none when its world positions are screen pixels.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Whether it stands in the scene, and so is drawn into the 3D picture.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Whether it is drawn over the scenery of the picture, which then hides none of it.</summary>
    public bool IsOverScenery { get; init; }

    public UiText? Text { get; init; }
    public Sprite? Sprite { get; init; }
    public float CornerRadius { get; init; }
    public float BorderWidth { get; init; }
    public Color BorderColor { get; init; }

    /// <summary>How far the edge is blurred to either side, in local units.</summary>
    public float Softness { get; init; }

    /// <summary>How much darker the bottom is than the top.</summary>
    public float Shade { get; init; }

    public FillDirection Fill { get; init; }
    public float FillAmount { get; init; }
}
