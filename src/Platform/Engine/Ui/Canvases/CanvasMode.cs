namespace Zorvane.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over everything; world positions on it are screen pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view from a plane in front of it, under the overlays.</summary>
    Camera,

    /// <summary>Stands in the scene like any other object.</summary>
    World,
}
