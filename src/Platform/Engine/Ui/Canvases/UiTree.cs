/*
 * Walks the transform tree recursively in two ways, passing over an inactive object with
 * everything below it. Arrange lays elements out; Flatten lists the visits that UiDrawList draws
 * in turn and GraphicRayCaster numbers as depths, so one order decides both what covers what and
 * what a pointer hits. Alpha and pointer blocking travel down by value in a UiVisit, so siblings
 * do not affect each other.
 */
namespace Zorvane.Engine;

/// <summary>Walks an interface in the order it is drawn: parents before children, siblings from first to last.</summary>
internal static class UiTree
{
    /// <summary>
    /// Both walks refill this at each object. That works because an object's loop ends before its
    /// children are visited; an element that started a walk from its own Arrange would change the
    /// list under the loop.
    /// </summary>
    private static readonly List<UiElement> s_Elements = [];

    public static void Arrange(Transform node)
    {
        if (!node.SceneObject.IsActiveSelf)
            return;
        ArrangeObject(node.SceneObject, s_Elements);
        for (int i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i]);
    }

    /// <param name="scratch">The caller's own, because arranging a stack arranges its children in turn.</param>
    public static void ArrangeObject(SceneObject sceneObject, List<UiElement> scratch)
    {
        sceneObject.GetAll(scratch);
        foreach (var element in scratch)
        {
            if (element.Enabled)
                element.Arrange();
        }
    }

    /// <summary>Lists the enabled elements that are drawn with a canvas, leaving out canvases that sort themselves.</summary>
    public static void Flatten(Canvas canvas, List<UiVisit> visits)
    {
        visits.Clear();
        var inherited = new UiVisit(canvas, canvas, 1f, true);
        // Going upwards is fine here, since multiplied alphas and joined flags come out the same
        // in either order. A disabled canvas above leaves the list empty.
        for (var node = canvas.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<Canvas>() is { Enabled: false })
                return;
            inherited = Through(node.SceneObject, inherited);
        }
        Flatten(canvas.Transform, inherited, visits);
    }

    private static void Flatten(Transform node, UiVisit inherited, List<UiVisit> visits)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.IsActiveSelf)
            return;
        // The starting canvas is let through by the comparison, or its own SortsItself would end
        // the walk at once.
        if (sceneObject.Get<Canvas>() is { } nested && nested != inherited.Canvas)
        {
            if (!nested.Enabled || nested.SortsItself)
                return;
            inherited = inherited with { Canvas = nested };
        }
        inherited = Through(sceneObject, inherited);

        sceneObject.GetAll(s_Elements);
        foreach (var element in s_Elements)
        {
            if (element.Enabled)
                visits.Add(inherited with { Element = element });
        }

        for (int i = 0; i < node.Children.Count; i++)
            Flatten(node.Children[i], inherited, visits);
    }

    /// <summary>
    /// Effects accumulate: a group at 0.5 inside another at 0.5 gives 0.25, and once a group stops
    /// blocking the pointer, nothing below can turn it back on.
    /// </summary>
    private static UiVisit Through(SceneObject sceneObject, UiVisit inherited)
    {
        if (sceneObject.Get<UiWidget>() is { Enabled: true, IsInteractable: false })
            inherited = inherited with { Alpha = inherited.Alpha * UiWidget.LOCKED_ALPHA };
        if (sceneObject.Get<UiGroup>() is not { Enabled: true } group)
            return inherited;
        return inherited with
        {
            Alpha = inherited.Alpha * group.Alpha,
            BlocksPointer = inherited.BlocksPointer && group.BlocksPointer,
        };
    }
}
