using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Meshes that are drawn in the current frame only. They lie on layer 0, cast no shadow, and show both faces if blended.</summary>
public static class FrameMeshes
{
    private static readonly List<MeshDraw> s_Draws = [];

    public static ReadOnlySpan<MeshDraw> Submitted => CollectionsMarshal.AsSpan(s_Draws);

    /// <summary>Draws a mesh whose positions are in world space. Without a material nothing is drawn.</summary>
    /// <param name="color">Takes the place of the material's colour for this draw.</param>
    public static void Submit(Mesh mesh, Material? material, Color? color = null)
    {
        if (material != null)
            s_Draws.Add(new MeshDraw(mesh, Matrix4x4.Identity, material, color ?? material.Color));
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Draws.Clear();
        EngineLoop.Subscribe(FrameStep.Input, s_Draws.Clear);
    }
}
