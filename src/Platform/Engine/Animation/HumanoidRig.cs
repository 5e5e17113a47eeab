namespace Zorvane.Engine;

/// <summary>
/// The hierarchy and proportions, in metres, that every figure and clip shares. At rest no bone is rotated: the figure
/// stands on its origin, faces +z, and its limbs hang straight down.
/// </summary>
public static class HumanoidRig
{
    public const int BONE_COUNT = (int)Bone.RightFoot + 1;

    /// <summary>How far the sole lies below the ankle.</summary>
    public const float ANKLE_HEIGHT = 0.09f;

    /// <summary>How far ahead of the ankle the foot bears on the ground when the heel lifts.</summary>
    public const float TOE_REACH = 0.17f;

    /// <summary>How far behind the ankle the foot bears on the ground when the toes lift.</summary>
    public const float HEEL_REACH = 0.06f;

    private static readonly (Bone? Parent, Vector3 Offset, Bone Opposite)[] s_Joints =
    [
        (null, new(0f, 1.02f, 0f), Bone.Hips),
        (Bone.Hips, new(0f, 0.1f, 0f), Bone.Spine),
        (Bone.Spine, new(0f, 0.18f, 0f), Bone.Chest),
        (Bone.Chest, new(0f, 0.28f, 0f), Bone.Neck),
        (Bone.Neck, new(0f, 0.07f, 0f), Bone.Head),
        (Bone.Chest, new(-0.24f, 0.2f, 0f), Bone.RightUpperArm),
        (Bone.LeftUpperArm, new(0f, -0.31f, 0f), Bone.RightForearm),
        (Bone.LeftForearm, new(0f, -0.34f, 0f), Bone.RightHand),
        (Bone.Chest, new(0.24f, 0.2f, 0f), Bone.LeftUpperArm),
        (Bone.RightUpperArm, new(0f, -0.31f, 0f), Bone.LeftForearm),
        (Bone.RightForearm, new(0f, -0.34f, 0f), Bone.LeftHand),
        (Bone.Hips, new(-0.1f, -0.04f, 0f), Bone.RightThigh),
        (Bone.LeftThigh, new(0f, -0.45f, 0f), Bone.RightShin),
        (Bone.LeftShin, new(0f, -0.45f, 0f), Bone.RightFoot),
        (Bone.Hips, new(0.1f, -0.04f, 0f), Bone.LeftThigh),
        (Bone.RightThigh, new(0f, -0.45f, 0f), Bone.LeftShin),
        (Bone.RightShin, new(0f, -0.45f, 0f), Bone.LeftFoot),
    ];

    /// <summary>The bone that this one hangs from; none for the hips.</summary>
    public static Bone? Parent(this Bone bone) => s_Joints[(int)bone].Parent;

    /// <summary>Where the joint lies in its parent's frame. A hand's joint is the centre of the fist.</summary>
    public static Vector3 RestOffset(this Bone bone) => s_Joints[(int)bone].Offset;

    /// <summary>The same bone on the other side of the body.</summary>
    public static Bone Opposite(this Bone bone) => s_Joints[(int)bone].Opposite;
}
