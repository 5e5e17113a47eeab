namespace Zorvane.Tests.DesktopTests;

/// <summary>Uses the drawing that only code can ask for: a camera's picture in a sprite, a mesh for a frame, a debug line.</summary>
public sealed class DrawingProbe : Component
{
    private readonly Mesh m_Mesh = new();
    private readonly Material m_Material = new() { Blend = MaterialBlend.Additive };
    private readonly Texture m_Copy = new(200, 200);

    [Authored]
    private Camera m_Source = null!;

    protected override void OnStart()
    {
        SceneObject.Add<SpriteRenderer>().Sprite = new Sprite(m_Copy);

        // Wound away from the camera: a blended mesh shows both faces.
        m_Mesh.AddFace(new(3f, -1f, 0f), new(5f, -1f, 0f), new(4f, 1f, 0f));
    }

    protected override void OnLateUpdate()
    {
        m_Source.Render();
        m_Source.Target!.CopyTo(m_Copy);
        FrameMeshes.Submit(m_Mesh, m_Material, Color.Blue);
    }

    protected override void OnDrawDebug() => DebugDraw.ScreenLine(new(0f, 19.5f), new(100f, 19.5f), Color.Yellow);
}
