namespace Zorvane.Engine;

/// <summary>A flat, perhaps tilted piece of walkable ground that is a world-aligned rectangle when seen from above.</summary>
/// <param name="Height">At <paramref name="Min"/>.</param>
/// <param name="Gradient">Rise per metre along x and z.</param>
internal readonly record struct Patch(Vector2 Min, Vector2 Max, float Height, Vector2 Gradient)
{
    public Vector3 PointAt(Vector2 plan) => new(plan.X, Height + Vector2.Dot(plan - Min, Gradient), plan.Y);
}
