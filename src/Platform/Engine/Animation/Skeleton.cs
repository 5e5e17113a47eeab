namespace Zorvane.Engine;

/// <summary>
/// Makes the objects below it that are named after a <see cref="Bone"/> into a posable figure, whose feet stand at
/// this object's origin. The joints take their places from <see cref="HumanoidRig"/>; scale this object for a larger figure.
/// </summary>
[OnePerObject]
public sealed class Skeleton : Component
{
    private static readonly string[] s_BoneNames = Enum.GetNames<Bone>();

    [Authored]
    private AnimationController? m_Locomotion;

    private Transform?[]? m_Bones;

    /// <summary>How this figure stands and moves when nothing else plays on it.</summary>
    public AnimationController? Locomotion => m_Locomotion;

    // Found on first use, since a parent's creation step may ask for a bone before this component has had its own.
    private Transform?[] Bones => m_Bones ??= FindBones();

    /// <summary>The bone's transform; none when the figure lacks it.</summary>
    public Transform? this[Bone bone] => Bones[(int)bone];

    public void Apply(in Pose pose)
    {
        Transform?[] bones = Bones;
        bones[(int)Bone.Hips]?.SetLocalPose(Bone.Hips.RestOffset() + pose.Shift, pose.Joints[(int)Bone.Hips]);
        for (int bone = (int)Bone.Hips + 1; bone < bones.Length; bone++)
            bones[bone]?.LocalRotation = pose.Joints[bone];
    }

    protected override void OnCreate() => m_Bones ??= FindBones();

    private Transform?[] FindBones()
    {
        var bones = new Transform?[HumanoidRig.BONE_COUNT];
        foreach (Bone bone in Enum.GetValues<Bone>())
        {
            Transform? parent = bone.Parent() is { } above ? bones[(int)above] : Transform;
            Transform? found = parent?.Children.FirstOrDefault(child =>
                child.SceneObject.Name == s_BoneNames[(int)bone]
            );
            found?.LocalPosition = bone.RestOffset();
            bones[(int)bone] = found;
        }

        return bones;
    }
}
