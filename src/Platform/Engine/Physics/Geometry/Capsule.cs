namespace Zorvane.Engine;

/// <summary>The shape that queries and movers probe with; its end centres are the start and the start plus the axis.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 Axis, float Radius)
{
    public Vector3 Min => Vector3.MinNative(Start, Start + Axis) - new Vector3(Radius);
    public Vector3 Max => Vector3.MaxNative(Start, Start + Axis) + new Vector3(Radius);

    public static Capsule Upright(in RoundedBox shape) =>
        new(shape.Center - shape.HalfSize, shape.HalfSize * 2f, shape.Radius);

    public Capsule Shifted(Vector3 offset) => new(Start + offset, Axis, Radius);
}
