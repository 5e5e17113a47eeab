namespace Zorvane.Runtime.Common;

/// <summary>What a read gives when there is nothing to read: false, 0, none, the empty text, no turn.</summary>
public static class Neutral<T>
{
    public static readonly T? VALUE =
        typeof(T) == typeof(string) ? (T)(object)""
        : typeof(T) == typeof(Quaternion) ? (T)(object)Quaternion.Identity
        : default;
}
