namespace Zorvane.Engine;

/// <summary>The numbers that steer a placed limb, each interpolated on its own between keys.</summary>
internal enum LimbGoal
{
    /// <summary>The position in the figure's frame; w is its distance from the shoulder or hip.</summary>
    InFigure,

    /// <summary>The position in the frame that the clip started in.</summary>
    OnGround,

    /// <summary>A foot's pitch, its yaw in the figure's frame, and its yaw on the ground.</summary>
    FootAngles,

    // Directions; w is 1 where a key gives one and 0 where it does not.
    Aim,
    Edge,
    Bend,
}
