/*
 * Holds a camera's pose, picture size and clip matrix for the passes, and answers which layers and
 * boxes are worth drawing. One instance is refilled by Set, which must run before anything is
 * read, and the frustum comes from the same matrix, so culling agrees with drawing.
 */
namespace Zorvane.Desktop;

/// <summary>One camera's outlook for one picture.</summary>
internal sealed class View
{
    private readonly Frustum m_Frustum = new();

    public LayerMask Layers { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>Half of the picture's width and height in metres, one metre ahead.</summary>
    public Vector2 HalfSize { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public void Set(Camera camera, int width, int height)
    {
        Transform pose = camera.Transform;
        (Eye, Right, Up, Forward) = (pose.Position, pose.Right, pose.Up, pose.Forward);
        (Width, Height, Layers) = (width, height, camera.VisibleLayers);
        HalfSize = camera.HalfSizeAtOneMetre;

        // Keeps both planes in front of the eye and apart, since the projection divides by far -
        // near.
        float near = MathF.Max(camera.Near, 0.001f);
        float far = MathF.Max(camera.Far, near + 0.001f);
        // Rows for row vectors, with W taking the distance ahead. Depth runs from -1 to 1 as
        // OpenGL expects: with near 1 and far 3, Z becomes 2z - 3, so -1/1 at the near plane and
        // 3/3 at the far one.
        Matrix4x4 projection = Matrix4x4.Create(
            new Vector4(1f / HalfSize.X, 0f, 0f, 0f),
            new Vector4(0f, 1f / HalfSize.Y, 0f, 0f),
            new Vector4(0f, 0f, (far + near) / (far - near), 1f),
            new Vector4(0f, 0f, -2f * far * near / (far - near), 0f)
        );
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        m_Frustum.Set(WorldToClip);
    }

    public bool Shows(int layer) => Layers.Contains(layer);

    public bool Sees(Extent box) => m_Frustum.Touches(box);
}
