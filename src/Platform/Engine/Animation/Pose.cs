using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>A whole figure at one moment. It is a large value: pass it by reference.</summary>
public struct Pose
{
    public static readonly Pose Rest = CreateRest();

    public BoneRotations Joints;

    /// <summary>How far the hips lie from their place at rest, in metres.</summary>
    public Vector3 Shift;

    /// <summary>Moves the bones under the mask (all of them without one) part of the way to another pose.</summary>
    public void BlendTowards(in Pose other, float weight, BodyMask? mask = null)
    {
        if (weight is <= 0f or >= 1f || mask is { CoversLegs: false })
        {
            MixJoints(other, weight, mask);
            return;
        }

        Footing footing = Footing.Lerp(Footing.Of(this), Footing.Of(other), weight);
        MixJoints(other, weight, mask);
        footing.ApplyTo(ref this);
    }

    /// <summary>Adds a share of the change from one pose to another to the bones under the mask.</summary>
    public void AddChange(in Pose from, in Pose to, float weight, BodyMask? mask = null)
    {
        for (int bone = 0; bone < HumanoidRig.BONE_COUNT; bone++)
        {
            if (mask is null || mask.Contains((Bone)bone))
                Joints[bone] *= Mix(
                    Quaternion.Identity,
                    Quaternion.Conjugate(from.Joints[bone]) * to.Joints[bone],
                    weight
                );
        }

        if (mask is null || mask.Contains(Bone.Hips))
            Shift += (to.Shift - from.Shift) * weight;
    }

    /// <summary>Where a joint lies and how it is turned, in the figure's own frame.</summary>
    /// <remarks>Only clips being baked ask, many times a key.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public readonly (Vector3 Position, Quaternion Rotation) Locate(Bone bone)
    {
        if (bone.Parent() is not { } parent)
            return (bone.RestOffset() + Shift, Joints[(int)bone]);

        (Vector3 position, Quaternion rotation) = Locate(parent);
        return (position + Vector3.Transform(bone.RestOffset(), rotation), rotation * Joints[(int)bone]);
    }

    /// <summary>The pose with left and right exchanged.</summary>
    public readonly Pose Mirrored()
    {
        var mirrored = new Pose { Shift = Shift with { X = -Shift.X } };
        for (int bone = 0; bone < HumanoidRig.BONE_COUNT; bone++)
        {
            Quaternion rotation = Joints[(int)((Bone)bone).Opposite()];
            mirrored.Joints[bone] = rotation with { Y = -rotation.Y, Z = -rotation.Z };
        }

        return mirrored;
    }

    /// <summary>Blends the rotations alone, which is enough between poses that are nearly alike.</summary>
    internal void MixJoints(in Pose other, float weight, BodyMask? mask = null)
    {
        for (int bone = 0; bone < HumanoidRig.BONE_COUNT; bone++)
        {
            if (mask is null || mask.Contains((Bone)bone))
                Joints[bone] = Mix(Joints[bone], other.Joints[bone], weight);
        }

        if (mask is null || mask.Contains(Bone.Hips))
            Shift = Vector3.Lerp(Shift, other.Shift, weight);
    }

    // A normalised linear blend on vector registers: this is the innermost loop of a crowd.
    private static Quaternion Mix(Quaternion from, Quaternion to, float weight)
    {
        Vector4 start = from.AsVector4();
        Vector4 end = to.AsVector4();
        float endShare = MathF.CopySign(weight, Vector4.Dot(start, end));
        return Vector4.Normalize(start * (1f - weight) + end * endShare).AsQuaternion();
    }

    private static Pose CreateRest()
    {
        var rest = new Pose();
        ((Span<Quaternion>)rest.Joints).Fill(Quaternion.Identity);
        return rest;
    }
}
