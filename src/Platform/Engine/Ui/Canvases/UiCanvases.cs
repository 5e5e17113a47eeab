namespace Zorvane.Engine;

/// <summary>The enabled canvases, kept fitted to the screen and sorted for drawing.</summary>
public static class UiCanvases
{
    private static readonly List<Canvas> s_InEnableOrder = [];

    /// <summary>World canvases from far to near, then camera canvases, then overlays.</summary>
    internal static List<Canvas> InDrawOrder { get; } = [];

    /// <summary>Brings every canvas and layout up to date, and the labels clear. The engine does so before it draws.</summary>
    public static void Arrange()
    {
        UiKeepClearPass.TakeAllOff();
        FitToView();
        foreach (var canvas in InDrawOrder)
        {
            if (canvas.IsRoot)
                UiTree.Arrange(canvas.Transform);
        }
        UiKeepClearPass.Arrange();
    }

    internal static void Add(Canvas canvas)
    {
        s_InEnableOrder.Add(canvas);
        canvas.FitToView();
        InsertInDrawOrder(canvas);
    }

    internal static void Remove(Canvas canvas)
    {
        s_InEnableOrder.Remove(canvas);
        InDrawOrder.Remove(canvas);
    }

    internal static void FitToView()
    {
        InDrawOrder.Clear();
        foreach (var canvas in s_InEnableOrder)
        {
            canvas.FitToView();
            InsertInDrawOrder(canvas);
        }
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_InEnableOrder.Clear();
        InDrawOrder.Clear();
    }

    [OnLoad(LoadPhase.BeforeFirstScene)]
    private static void JoinFrame() => EngineLoop.Subscribe(FrameStep.BeforeDrawing, Arrange);

    private static void InsertInDrawOrder(Canvas canvas)
    {
        var key = DrawKey(canvas);
        int index = InDrawOrder.Count;
        while (index > 0 && DrawKey(InDrawOrder[index - 1]).CompareTo(key) > 0)
            index--;
        InDrawOrder.Insert(index, canvas);
    }

    private static (int, int, int, float) DrawKey(Canvas canvas) =>
        (-(int)canvas.Mode, canvas.SortingLayer, canvas.SortingOrder, -canvas.ViewDepth);
}
