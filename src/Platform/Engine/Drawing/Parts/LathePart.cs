namespace Zorvane.Engine;

/// <summary>A turned shape: a helmet, a barrel, a brazier, a whole tower.</summary>
[ContentName("Lathe")]
public sealed class LathePart : RoundPart
{
    /// <summary>Points of [radius, height] from the bottom up. Start and end on radius 0 to close the shape.</summary>
    [Authored]
    public Vector2[] Profile { get; init; } = [];

    public override void OnAfterLoad()
    {
        base.OnAfterLoad();
        if (Profile.Length < 2)
            throw new ContentException("A lathe's \"profile\" needs at least two points.");
    }

    protected override object Shape => (Sides, new PointsByValue(Profile));

    protected override void Build(Mesh mesh) => Revolve(mesh, Profile);
}
