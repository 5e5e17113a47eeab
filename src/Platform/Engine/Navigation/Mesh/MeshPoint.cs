namespace Zorvane.Engine;

/// <summary>A walkable point with the index of the patch that it lies on.</summary>
internal readonly record struct MeshPoint(Vector3 Position, int Patch)
{
    public static MeshPoint None => new(Vector3.Zero, -1);

    public bool Exists => Patch >= 0;

    /// <summary>As seen from above: x and z.</summary>
    public Vector2 Plan => new(Position.X, Position.Z);
}
