namespace Zorvane.Tests.EngineTests;

/// <summary>Computed scenery for the physics and navigation tests.</summary>
internal static class Scenery
{
    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default) =>
        At(center, angles).Add<BoxCollider>(box => box.Size = size);

    /// <summary>A square whose top is at height 0.</summary>
    public static BoxCollider Ground(float size = 40f) => Box(new(0f, -0.5f, 0f), new(size, 1f, size));

    /// <summary>A slab whose top rises along z from its foot.</summary>
    public static void Ramp(Vector3 foot, float degrees, float length, float width = 4f)
    {
        Vector3 center = foot + Rotations.Euler(-degrees, 0f, 0f).Rotate(new(0f, -0.1f, length / 2f));
        Box(center, new(width, 0.2f, length), new(-degrees, 0f, 0f));
    }

    /// <summary>Solid steps that rise along z, turned about their foot.</summary>
    public static void Stairs(Vector3 foot, int steps, float riser, float tread, float yaw = 0f)
    {
        for (int step = 1; step <= steps; step++)
        {
            Vector3 center = Rotations.Euler(0f, yaw, 0f).Rotate(new(0f, step * riser / 2f, (step - 0.5f) * tread));
            Box(foot + center, new(2f, step * riser, tread), new(0f, yaw, 0f));
        }
    }

    /// <summary>An upright capsule two metres tall that stands on the ground.</summary>
    public static CapsuleCollider Post(Vector3 foot, float radius) =>
        At(foot + Vectors.Up).Add<CapsuleCollider>(post => post.Radius = radius);

    /// <summary>A mover whose position is its feet.</summary>
    public static CapsuleMover Mover(Vector3 feet) => At(feet).Add<CapsuleMover>(mover => mover.Center = Vectors.Up);

    public static Collider RandomCollider(Vector3 spread, float largest)
    {
        SceneObject holder = At(RandomIn(spread), RandomIn(new(180f)));
        float Measure() => SeededRandom.Range(0.2f, largest);
        return SeededRandom.Range(0, 4) switch
        {
            0 => holder.Add<SphereCollider>(sphere => sphere.Radius = Measure() / 2f),
            1 => holder.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height) = (Measure() / 4f, Measure())),
            _ => holder.Add<BoxCollider>(box => box.Size = new(Measure(), Measure(), Measure())),
        };
    }

    public static Vector3 RandomIn(Vector3 spread) =>
        spread * new Vector3(SeededRandom.Range(-1f, 1f), SeededRandom.Range(-1f, 1f), SeededRandom.Range(-1f, 1f));

    private static SceneObject At(Vector3 position, Vector3 angles = default)
    {
        var holder = new SceneObject("Scenery");
        holder.Transform.SetPose(position, Rotations.Euler(angles));
        return holder;
    }
}
