namespace Zorvane.Engine;

/// <summary>An upright cone about the middle of its height.</summary>
[ContentName("Cone")]
public sealed class ConePart : RoundPart
{
    [Authored]
    public float Radius { get; init; } = 0.5f;

    [Authored]
    public float Height { get; init; } = 1f;

    protected override object Shape => (Sides, Radius, Height);

    protected override void Build(Mesh mesh) =>
        Revolve(mesh, new(0f, -Height / 2f), new(Radius, -Height / 2f), new(0f, Height / 2f));
}
