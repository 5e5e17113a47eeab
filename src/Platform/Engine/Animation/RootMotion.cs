namespace Zorvane.Engine;

/// <summary>A move of a figure's origin. The default is standing still.</summary>
/// <param name="Translation">Metres, in the frame that the figure had before the move.</param>
/// <param name="Turn">Degrees about the up axis; positive turns right.</param>
public readonly record struct RootMotion(Vector3 Translation, float Turn)
{
    public Quaternion Rotation => Rotations.Euler(0f, Turn, 0f);

    public static RootMotion Lerp(RootMotion from, RootMotion to, float weight) =>
        new(Vector3.Lerp(from.Translation, to.Translation, weight), float.Lerp(from.Turn, to.Turn, weight));

    /// <summary>Where a point of the moved figure lies in the frame before the move.</summary>
    public Vector3 PointToGround(Vector3 point) => Translation + Vector3.Transform(point, Rotation);

    /// <summary>The reverse of <see cref="PointToGround"/>.</summary>
    public Vector3 PointToFigure(Vector3 point) =>
        Vector3.Transform(point - Translation, Quaternion.Conjugate(Rotation));

    /// <summary>This move followed by another.</summary>
    public RootMotion Then(RootMotion next) => new(PointToGround(next.Translation), Turn + next.Turn);

    /// <summary>The move that leads from the end of this one to the end of another with the same start.</summary>
    public RootMotion Until(RootMotion later) => new(PointToFigure(later.Translation), later.Turn - Turn);

    public RootMotion Mirrored() => new(Translation with { X = -Translation.X }, -Turn);
}
