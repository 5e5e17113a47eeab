namespace Zorvane.Engine;

/// <summary>A perspective view along its object's +z. Screen points are pixels from the bottom-left corner.</summary>
[OnePerObject]
public sealed class Camera : Component
{
    /// <summary>The greatest height, in widths, over which the field of view is spread.</summary>
    private const float TALLEST_SPAN = 1.2f;

    private static readonly List<Camera> s_Cameras = [];

    /// <summary>The enabled camera with the main tag, else the one on screen, else none.</summary>
    public static Camera? Main => s_Cameras.Find(camera => camera.SceneObject.Tag == Tags.MAIN_CAMERA) ?? OnScreen;

    /// <summary>The camera whose picture fills the screen: the deepest of those that have no render target.</summary>
    public static Camera? OnScreen
    {
        get
        {
            Camera? deepest = null;
            foreach (Camera camera in s_Cameras)
            {
                if (camera.Target == null && (deepest == null || camera.Depth > deepest.Depth))
                    deepest = camera;
            }
            return deepest;
        }
    }

    /// <summary>
    /// From the bottom of the picture to its top, in degrees. A portrait picture shows more than that, or it would be a slit.
    /// </summary>
    [Authored]
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Nothing nearer than this many metres is drawn.</summary>
    [Authored]
    public float Near { get; set; } = 0.1f;

    [Authored]
    public float Far { get; set; } = 400f;

    [Authored]
    public float Depth { get; set; }

    [Authored]
    public LayerMask VisibleLayers { get; set; } = LayerMask.Everything;

    /// <summary>A camera with a target stays off the screen, and draws only when asked to <see cref="Render"/>.</summary>
    [Authored]
    public RenderTarget? Target { get; set; }

    public Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half of the picture's width and height in metres, one metre ahead of the camera.</summary>
    public Vector2 HalfSizeAtOneMetre => Vector2.Max(PixelSize, Vector2.One) / (2f * FocalLength);

    /// <summary>The distance, in pixels, at which one metre covers one pixel.</summary>
    private float FocalLength =>
        MathF.Max(MathF.Min(PixelSize.Y, PixelSize.X * TALLEST_SPAN), 1f)
        / 2f
        / MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1f, 179f)) / 2f);

    /// <returns>Pixels in x and y; in z the metres ahead of the camera, which are negative behind it.</returns>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Transform.DirectionToLocal(point - Transform.Position);
        float pixelsPerMetre = local.Z == 0f ? 0f : FocalLength / local.Z;
        return new Vector3(PixelSize / 2f + new Vector2(local.X, local.Y) * pixelsPerMetre, local.Z);
    }

    /// <param name="depth">Metres ahead of the camera, along its own axis.</param>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => Transform.Position + UnitDepthOffset(pixel) * depth;

    /// <summary>The unit direction of the ray from the camera's position through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel) => Vector3.Normalize(UnitDepthOffset(pixel));

    /// <summary>Whether a sphere reaches into the view. One just outside a corner of it counts too.</summary>
    public bool HasInView(Vector3 center, float radius)
    {
        Vector3 local = Transform.DirectionToLocal(center - Transform.Position);
        Vector2 slope = HalfSizeAtOneMetre;
        Vector2 outside = (Vector2.Abs(local.XY()) - slope * local.Z) / Vector2.SquareRoot(Vector2.One + slope * slope);
        return outside.X <= radius && outside.Y <= radius && local.Z >= Near - radius && local.Z <= Far + radius;
    }

    /// <summary>Draws into <see cref="Target"/> now. Without a target, or a host that draws, nothing happens.</summary>
    public void Render()
    {
        if (Target != null)
            Host.Current.Find<IGraphicsDevice>()?.Render(this, Target);
    }

    protected override void OnEnable() => s_Cameras.Add(this);

    protected override void OnDisable() => s_Cameras.Remove(this);

    private Vector3 UnitDepthOffset(Vector2 pixel) =>
        Transform.DirectionToWorld(new Vector3((pixel - PixelSize / 2f) / FocalLength, 1f));

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => s_Cameras.Clear();
}
