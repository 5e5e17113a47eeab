namespace Zorvane.Runtime.Traversal;

internal static class Arc
{
    /// <summary>The rise over a straight way: nothing at a progress of 0 and 1, and the full height half way.</summary>
    public static Vector3 Lift(float height, float progress) => Vectors.Up * (height * 4f * progress * (1f - progress));
}
