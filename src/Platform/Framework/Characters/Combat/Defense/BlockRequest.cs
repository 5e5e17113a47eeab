namespace Zorvane.Runtime.Characters;

/// <summary>A blow that a shield may stop.</summary>
/// <param name="Direction">The way the blow travels, in the defender's local space.</param>
/// <param name="Point">Where it lands, in world space.</param>
public readonly record struct BlockRequest(Vector3 Direction, Vector3 Point, float Power);
