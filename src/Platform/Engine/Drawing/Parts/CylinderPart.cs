namespace Zorvane.Engine;

/// <summary>An upright drum about its centre.</summary>
[ContentName("Cylinder")]
public sealed class CylinderPart : RoundPart
{
    [Authored]
    public float Radius { get; init; } = 0.5f;

    /// <summary>The radius at the top, where it differs.</summary>
    [Authored]
    public float? EndRadius { get; init; }

    [Authored]
    public float Height { get; init; } = 1f;

    protected override object Shape => (Sides, Radius, EndRadius, Height);

    protected override void Build(Mesh mesh)
    {
        float top = Height / 2f;
        Revolve(mesh, new(0f, -top), new(Radius, -top), new(EndRadius ?? Radius, top), new(0f, top));
    }
}
