namespace Zorvane.Engine;

/// <summary>An object under a pointer.</summary>
/// <param name="SortingLayer">The value of its canvas's sorting layer.</param>
/// <param name="Depth">Its place in the drawing order; comparable between casters with the same root.</param>
/// <param name="Distance">Metres from the camera; 0 on an overlay.</param>
/// <param name="Index">Its place in the list it was appended to.</param>
public readonly record struct UiHit(
    SceneObject SceneObject,
    UiRayCaster Caster,
    int SortingLayer,
    int SortingOrder,
    int Depth,
    float Distance,
    int Index
)
{
    /// <summary>The hit order, for sorting a list of hits without allocating.</summary>
    public static Comparison<UiHit> TopmostFirst { get; } = Compare;

    private static int Compare(UiHit a, UiHit b)
    {
        if (a.Caster != b.Caster && CompareCasters(a.Caster, b.Caster) is var byCaster and not 0)
            return byCaster;
        if (a.SortingLayer != b.SortingLayer)
            return b.SortingLayer.CompareTo(a.SortingLayer);
        if (a.SortingOrder != b.SortingOrder)
            return b.SortingOrder.CompareTo(a.SortingOrder);
        if (a.Depth != b.Depth && a.Caster.RootCaster == b.Caster.RootCaster)
            return b.Depth.CompareTo(a.Depth);
        return a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Index.CompareTo(b.Index);
    }

    private static int CompareCasters(UiRayCaster a, UiRayCaster b)
    {
        if (a.EventCamera is { } first && b.EventCamera is { } second && first.Depth != second.Depth)
            return second.Depth.CompareTo(first.Depth);
        if (a.SortOrderPriority != b.SortOrderPriority)
            return b.SortOrderPriority.CompareTo(a.SortOrderPriority);
        return b.RenderOrderPriority.CompareTo(a.RenderOrderPriority);
    }
}
