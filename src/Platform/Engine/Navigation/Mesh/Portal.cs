namespace Zorvane.Engine;

/// <summary>The stretch of a patch's edge that leads into a neighbour, with its ends as seen on the way out.</summary>
/// <param name="LeftCorner">The index of the corner at that end, or -1 where no path would ever bend.</param>
internal readonly record struct Portal(int To, Vector2 Left, Vector2 Right, int LeftCorner, int RightCorner);
