namespace Zorvane.Engine;

/// <summary>The surface along which a controller's headings are measured.</summary>
public enum MovePlane
{
    /// <summary>Rising and sinking are ignored.</summary>
    Ground,

    /// <summary>Upwards counts as forwards.</summary>
    Wall,
}
