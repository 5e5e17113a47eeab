namespace Zorvane.Engine;

/// <summary>One piece of a <see cref="Model"/>: where it sits, how it is painted and how it repeats.</summary>
public abstract class MeshPart : IAfterLoad
{
    private const int MOST_COPIES = 1000;

    [Authored]
    public Vector3 Position { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    [Authored]
    public Vector3 Rotation { get; init; }

    [Authored]
    public Vector3 Scale { get; init; } = Vector3.One;

    [Authored]
    public Material? Material { get; init; }

    /// <summary>Multiplies the material's colour.</summary>
    [Authored]
    public Color Color { get; init; } = Color.White;

    /// <summary>The name of a colour of the nearest <see cref="Palette"/>, which multiplies the material's colour too.</summary>
    [Authored]
    public string? Paint { get; init; }

    /// <summary>The number of copies, each one <see cref="Step"/> and one <see cref="Turn"/> on from the last.</summary>
    [Authored]
    public int Repeat { get; init; } = 1;

    [Authored]
    public Vector3 Step { get; init; }

    /// <summary>Euler angles in degrees about the model's origin: [0, 30, 0] sets twelve copies in a ring.</summary>
    [Authored]
    public Vector3 Turn { get; init; }

    /// <summary>Adds the mirror image on the other side of x = 0.</summary>
    [Authored]
    public bool Mirror { get; init; }

    public virtual void OnAfterLoad()
    {
        if (Repeat is < 0 or > MOST_COPIES)
            throw new ContentException($"\"repeat\" must be from 0 to {MOST_COPIES}.");
    }

    internal void Collect(List<MeshDraw> draws, Matrix4x4 parent, Material? material, Color tint, Palette? palette)
    {
        tint *= Paint != null && palette != null ? palette[Paint] * Color : Color;
        Matrix4x4 pose = Matrix4x4.CreateScale(Scale) * Turned(Rotation) * Matrix4x4.CreateTranslation(Position);
        for (int copy = 0; copy < Repeat; copy++)
        {
            Matrix4x4 placement = pose * Turned(Turn * copy) * Matrix4x4.CreateTranslation(Step * copy);
            CollectCopy(draws, placement * parent, Material ?? material, tint, palette);
            if (Mirror)
            {
                placement *= Matrix4x4.CreateScale(-1f, 1f, 1f);
                CollectCopy(draws, placement * parent, Material ?? material, tint, palette);
            }
        }
    }

    private protected abstract void CollectCopy(
        List<MeshDraw> draws,
        Matrix4x4 placement,
        Material? material,
        Color tint,
        Palette? palette
    );

    private static Matrix4x4 Turned(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees));
}
