namespace Zorvane.Runtime.Melee;

/// <summary>An object that a shape met, and where in the world. Two are equal when their objects are.</summary>
public readonly record struct StrikeOutput(SceneObject? SceneObject, Vector3 Point)
{
    public static readonly StrikeOutput NONE = new(null, Vector3.Zero);

    public bool Equals(StrikeOutput other) => SceneObject.OrNull() == other.SceneObject.OrNull();

    public override int GetHashCode() => SceneObject.OrNull()?.InstanceId ?? 0;
}
