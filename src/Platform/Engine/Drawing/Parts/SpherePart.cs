namespace Zorvane.Engine;

/// <summary>A ball; an uneven scale makes an egg or a lens of it.</summary>
[ContentName("Sphere")]
public sealed class SpherePart : RoundPart
{
    [Authored]
    public float Radius { get; init; } = 0.5f;

    protected override object Shape => (Sides, Radius);

    protected override void Build(Mesh mesh)
    {
        List<Vector2> profile = [];
        AddArc(profile, 0f, Radius, -MathF.PI / 2f, MathF.PI / 2f);
        Revolve(mesh, [.. profile]);
    }
}
