namespace Zorvane.Engine;

/// <summary>Where a ray or a moving shape met a surface, after how many metres.</summary>
internal readonly record struct SurfaceHit(float Distance, Vector3 Point, Vector3 Normal);
