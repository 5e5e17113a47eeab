namespace Zorvane.Runtime.Cameras;

/// <summary>All of a camera that a transition blends.</summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraView Blend(CameraView from, CameraView to, float t)
    {
        // Blending the angles keeps the horizon level, which the shortest turn between two pitched views would not.
        Vector3 start = from.Rotation.ToEuler();
        Vector3 end = to.Rotation.ToEuler();
        Vector3 turn = new(
            Scalars.AngleBetween(start.X, end.X),
            Scalars.AngleBetween(start.Y, end.Y),
            Scalars.AngleBetween(start.Z, end.Z)
        );
        return new CameraView(
            Vector3.Lerp(from.Position, to.Position, t),
            Rotations.Euler(start + turn * t),
            Scalars.LerpUnclamped(from.FieldOfView, to.FieldOfView, t)
        );
    }
}
