namespace Zorvane.Engine;

/// <summary>An arm or a leg: two bones joined by a hinge, and the hand or foot at their end.</summary>
/// <param name="Side">-1 on the left, +1 on the right.</param>
internal sealed record Limb(Bone Upper, float Side, bool IsLeg)
{
    /// <summary>Left and right of one kind differ in the lowest bit of their index.</summary>
    public static readonly Limb[] All =
    [
        new(Bone.LeftUpperArm, -1f, IsLeg: false),
        new(Bone.RightUpperArm, 1f, IsLeg: false),
        new(Bone.LeftThigh, -1f, IsLeg: true),
        new(Bone.RightThigh, 1f, IsLeg: true),
    ];

    public Bone Lower => Upper + 1;
    public Bone End => Upper + 2;

    /// <summary>The sign of the hinge's bend about x: knees point forwards and elbows backwards.</summary>
    public float HingeSign => IsLeg ? 1f : -1f;
}
