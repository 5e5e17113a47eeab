/*
 * Marks a run of indices, with End lying one past the last.
 */
namespace Zorvane.Desktop;

internal readonly record struct IndexRange(int First, int Count)
{
    public int End => First + Count;

    public static IndexRange Between(int first, int end) => new(first, end - first);
}
