namespace Zorvane.Engine;

/// <summary>Anything with an identity: a scene object, a transform, a component or a data asset.</summary>
public abstract class EngineObject
{
    private static int s_LastId;

    /// <summary>Never 0, never reused within a boot, and still readable after destruction.</summary>
    public int InstanceId { get; } = ++s_LastId;

    public abstract string Name { get; set; }

    public bool IsDestroyed { get; internal set; }

    public sealed override int GetHashCode() => InstanceId;

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override string ToString() => Name;

    internal static void RestartIds() => s_LastId = 0;
}
