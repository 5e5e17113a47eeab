namespace Zorvane.Tests.GameTests;

/// <summary>What the main camera shows now.</summary>
public static class Picture
{
    /// <summary>Whether the point lies in front of the lens and within the frame.</summary>
    public static bool Shows(Vector3 point)
    {
        Camera camera = Camera.Main!;
        Vector3 seen = camera.WorldToScreen(point);
        return seen.Z > camera.Near
            && seen.X >= 0f
            && seen.Y >= 0f
            && seen.X <= camera.PixelSize.X
            && seen.Y <= camera.PixelSize.Y;
    }
}
