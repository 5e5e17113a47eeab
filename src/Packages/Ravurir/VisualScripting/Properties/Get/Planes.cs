namespace Ruvok.Runtime.Ravurir;

/// <summary>The two ways to put a motion of the screen into three dimensions.</summary>
internal static class Planes
{
    public static Vector3 OnScreen(this Vector2 motion) => new(motion.X, motion.Y, 0f);

    /// <summary>Up on the screen is forward in the world.</summary>
    public static Vector3 OnGround(this Vector2 motion) => new(motion.X, 0f, motion.Y);
}
