namespace Zorvane.Tests.DesktopTests;

/// <summary>Uses the drawing that only code can ask for: a mesh for a frame and a debug line.</summary>
public sealed class DrawingProbe : Component
{
    private readonly Mesh m_Mesh = new();
    private readonly Material m_Material = new() { Blend = MaterialBlend.Additive };

    protected override void OnStart()
    {
        // Wound away from the camera: a blended mesh shows both faces.
        m_Mesh.AddFace(new(3f, -1f, 0f), new(5f, -1f, 0f), new(4f, 1f, 0f));
    }

    protected override void OnLateUpdate() => FrameMeshes.Submit(m_Mesh, m_Material, Color.Blue);

    protected override void OnDrawDebug() => DebugDraw.ScreenLine(new(0f, 19.5f), new(100f, 19.5f), Color.Yellow);
}
