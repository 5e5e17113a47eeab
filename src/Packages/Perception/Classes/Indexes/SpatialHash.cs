namespace Zorvane.Runtime.Perception;

/// <summary>The process-wide index of the enabled components of one kind, made on first use.</summary>
public abstract class SpatialHash<T>
    where T : Component
{
    private static SpatialIndex<T>? s_Value;

    public static SpatialIndex<T> Value => s_Value ??= new SpatialIndex<T>();

    public static void Insert(T item) => Value.Insert(item);

    public static void Remove(T item) => Value.Remove(item);

    /// <inheritdoc cref="SpatialIndex{T}.Find"/>
    public static void Find(Vector3 point, float radius, List<T> results, T? except = null) =>
        Value.Find(point, radius, results, except);

    /// <summary>A generic class cannot have a load hook, so each index calls this from its own.</summary>
    protected static void Drop() => s_Value = null;
}
