/*
 * Maps a blow's direction to the matching axis vector. None, like a value outside the enum, yields
 * zero instead of throwing, so callers must accept a vector without direction.
 */
namespace Zorvane.Runtime.Melee;

internal static class MeleeDirections
{
    public static Vector3 ToVector(this MeleeDirection direction) =>
        direction switch
        {
            MeleeDirection.Left => Vectors.Left,
            MeleeDirection.Right => Vectors.Right,
            MeleeDirection.Forward => Vectors.Forward,
            MeleeDirection.Backwards => Vectors.Backward,
            MeleeDirection.Upwards => Vectors.Up,
            MeleeDirection.Downwards => Vectors.Down,
            _ => Vector3.Zero,
        };
}
