namespace Zorvane.Engine;

/// <summary>A point on a path, at the height of the ground.</summary>
/// <param name="Link">The link that leads from here to the next corner; the default where that leg is walked.</param>
public readonly record struct PathCorner(Vector3 Position, OffMeshLinkHandle Link = default)
{
    /// <summary>Stays true after the link is removed, when the path needs finding again.</summary>
    public bool StartsLink => Link != default;
}
