namespace Zorvane.Engine;

/// <summary>
/// The root of a piece of interface. A canvas inside another takes mode, camera and scale from its root, and is
/// drawn in its place among its siblings unless it has a sorting order of its own.
/// </summary>
[OnePerObject]
[Requires(typeof(GraphicRayCaster))]
public sealed class Canvas : UiElement
{
    private const float FADING_PART_OF_DISTANCE = 0.25f;

    [Authored, ShortForm]
    private CanvasMode m_Mode;

    [Authored]
    private Camera? m_Camera;

    [Authored]
    private int? m_SortingLayer;

    [Authored]
    private int? m_SortingOrder;

    /// <summary>Multiplies the scale that the screen gives.</summary>
    [Authored]
    public float Scale { get; set; } = 1f;

    /// <summary>Grows the interface with the screen; otherwise a unit is <see cref="Scale"/> pixels.</summary>
    [Authored]
    public bool ScalesWithScreen { get; set; } = true;

    /// <summary>
    /// The least scale that the screen gives, so that words stay readable in a small window, such as a desktop's
    /// window turned upright on a screen too low to hold it at full size. A layout that sets it fits the room that
    /// leaves, which is less than <see cref="DesignSize"/>.
    /// </summary>
    [Authored]
    public float MinimumScale { get; set; }

    /// <summary>The room that the layout needs. It is turned with the screen, so portrait is not shrunk.</summary>
    [Authored]
    public Vector2 DesignSize { get; set; } = new(1280f, 720f);

    /// <summary>Metres from the camera, in camera mode.</summary>
    [Authored]
    public float PlaneDistance { get; set; } = 1f;

    /// <summary>Turns a world canvas to the camera, as a label wants.</summary>
    [Authored]
    public bool FacesCamera { get; set; }

    /// <summary>
    /// Draws a world canvas over the scenery, so that nothing in the scene cuts any of it: what a character shows the
    /// player, such as his words, rather than a sign that is part of the place.
    /// </summary>
    [Authored]
    public bool OverScenery { get; set; }

    /// <summary>Metres beyond which a world canvas has faded away; 0 shows it at any distance.</summary>
    [Authored]
    public float FadeDistance { get; set; }

    public CanvasMode Mode
    {
        get => Root.m_Mode;
        set => m_Mode = value;
    }

    /// <summary>The camera given to the canvas, if any; an overlay has none.</summary>
    public Camera? AssignedCamera
    {
        get => Mode == CanvasMode.Overlay ? null : Root.m_Camera.OrNull();
        set => m_Camera = value;
    }

    /// <summary>The camera to convert screen points with: the assigned or the main one, and none on an overlay.</summary>
    public Camera? EventCamera => Mode == CanvasMode.Overlay ? null : AssignedCamera ?? Camera.Main;

    public Canvas Root => Parent?.Root ?? this;

    public bool IsRoot => Parent is null;

    /// <summary>Canvases on a greater layer are drawn over all canvases on a lesser one.</summary>
    public int SortingLayer
    {
        get => m_SortingLayer ?? Parent?.SortingLayer ?? 0;
        set => m_SortingLayer = value;
    }

    public int SortingOrder
    {
        get => m_SortingOrder ?? Parent?.SortingOrder ?? 0;
        set => m_SortingOrder = value;
    }

    /// <summary>Screen pixels to one unit of the interface; 1 on a world canvas.</summary>
    public float ScaleFactor => Root.OwnScaleFactor;

    /// <summary>The root's place among the canvases as they are drawn; the greatest is on top.</summary>
    public int RenderOrder => UiCanvases.InDrawOrder.IndexOf(Root);

    internal bool SortsItself => m_SortingLayer is not null || m_SortingOrder is not null || IsRoot;

    /// <summary>Metres along the camera's view, as of the last fitting; 0 on an overlay.</summary>
    internal float ViewDepth { get; private set; }

    private Canvas? Parent => Above(Transform.Parent);

    private float OwnScaleFactor
    {
        get
        {
            if (m_Mode == CanvasMode.World)
                return 1f;
            if (!ScalesWithScreen || Screen.Width <= 0 || Screen.Height <= 0)
                return Scale;

            float alongLongSide = Math.Max(Screen.Width, Screen.Height) / Math.Max(DesignSize.X, DesignSize.Y);
            float alongShortSide = Math.Min(Screen.Width, Screen.Height) / Math.Min(DesignSize.X, DesignSize.Y);
            return Scale * Math.Max(Math.Min(alongLongSide, alongShortSide), MinimumScale);
        }
    }

    /// <summary>The nearest canvas on an object or its parents, inactive ones included.</summary>
    public static Canvas? Above(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<Canvas>() is { } canvas)
                return canvas;
        }
        return null;
    }

    /// <summary>How much of a world canvas shows through a camera: 0 behind it or beyond the fade, up to 1.</summary>
    internal float VisibilityFrom(Camera? camera)
    {
        if (camera is null || (FacesCamera && ViewDepth <= 0f))
            return 0f;
        if (FadeDistance <= 0f)
            return 1f;
        float distance = Vector3.Distance(Transform.Position, camera.Transform.Position);
        return Math.Min((1f - distance / FadeDistance) / FADING_PART_OF_DISTANCE, 1f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FitToView();
    }

    protected override void OnEnable() => UiCanvases.Add(this);

    protected override void OnDisable() => UiCanvases.Remove(this);

    internal void FitToView()
    {
        var camera = EventCamera;
        if (IsRoot && m_Mode != CanvasMode.World)
            CoverScreen(camera);
        else if (IsRoot && FacesCamera && camera is not null)
            Transform.Rotation = camera.Transform.Rotation;

        ViewDepth = camera is null
            ? 0f
            : Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
    }

    private void CoverScreen(Camera? camera)
    {
        var pixels = Screen.Size;
        float scale = Math.Max(OwnScaleFactor, 1e-4f);
        Rect.PinTo(new Vector2(0.5f));
        Rect.Size = pixels / scale;

        var center = new Vector3(pixels * 0.5f, 0f);
        var rotation = Quaternion.Identity;
        if (camera is not null && pixels.Y > 0f)
        {
            center = camera.ScreenToWorld(camera.PixelSize * 0.5f, PlaneDistance);
            rotation = camera.Transform.Rotation;
            scale *= camera.HalfSizeAtOneMetre.Y * 2f * PlaneDistance / pixels.Y;
        }

        var localScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        if (Transform.Position == center && Transform.Rotation == rotation && Transform.LocalScale == localScale)
            return;
        Transform.Position = center;
        Transform.Rotation = rotation;
        Transform.LocalScale = localScale;
    }
}
