namespace Zorvane.Engine;

/// <summary>Hits the graphics of the canvas on its object. Every canvas has one; a nested canvas casts for itself.</summary>
[OnePerObject]
public sealed class GraphicRayCaster : UiRayCaster
{
    private readonly List<UiVisit> m_Visits = [];

    public override Camera? EventCamera => Canvas?.EventCamera;

    /// <summary>Overlays rank as they are drawn, by layer and then by order, and above every other canvas.</summary>
    public override int SortOrderPriority =>
        Canvas is { Mode: CanvasMode.Overlay } canvas
            ? (canvas.SortingLayer << 16) + Math.Clamp(canvas.SortingOrder, short.MinValue, short.MaxValue)
            : base.SortOrderPriority;

    public override int RenderOrderPriority =>
        Canvas is { Mode: not CanvasMode.World } canvas ? canvas.RenderOrder : base.RenderOrderPriority;

    public override UiRayCaster RootCaster => Canvas?.Root.SceneObject.Get<GraphicRayCaster>() ?? this;

    private Canvas? Canvas => SceneObject.Get<Canvas>();

    public override void Cast(UiPointer pointer, List<UiHit> hits)
    {
        if (Canvas is not { Enabled: true } canvas)
            return;
        var camera = canvas.EventCamera;
        if (camera is null && canvas.Mode == CanvasMode.World)
            return;

        // Depths count from the canvas that this one is drawn with, so that they compare with its hits.
        var drawnWith = canvas;
        while (!drawnWith.SortsItself)
            drawnWith = Canvas.Above(drawnWith.Transform.Parent)!;
        UiTree.Flatten(drawnWith, m_Visits);

        for (int depth = 0; depth < m_Visits.Count; depth++)
        {
            var visit = m_Visits[depth];
            if (
                visit.Canvas != canvas
                || visit is not { BlocksPointer: true, Element: UiGraphic { BlocksPointer: true } graphic }
            )
                continue;
            if (!graphic.Rect.ContainsScreenPoint(pointer.Position, camera))
                continue;

            float distance = 0f;
            if (camera is not null && graphic.Rect.TryScreenToWorld(pointer.Position, camera, out var point))
                distance = Vector3.Distance(point, camera.Transform.Position);
            hits.Add(
                new UiHit(
                    graphic.SceneObject,
                    this,
                    canvas.SortingLayer,
                    canvas.SortingOrder,
                    depth,
                    distance,
                    hits.Count
                )
            );
        }
    }
}
