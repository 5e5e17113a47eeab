namespace Zorvane.Engine;

/// <summary>A relief that the renderer lays over a surface in world space, so that neighbouring walls line up.</summary>
public enum SurfacePattern
{
    None,

    /// <summary>Courses of dressed stone, half a metre high.</summary>
    Blocks,

    Cobbles,

    /// <summary>Upright boards, a quarter of a metre wide.</summary>
    Planks,

    /// <summary>Mottled earth, turf, bark or rock.</summary>
    Ground,

    /// <summary>Overlapping roof slates.</summary>
    Shingles,
}
