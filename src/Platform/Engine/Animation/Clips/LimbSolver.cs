using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// Finds the joint rotations that bring a hand or a foot to its goal, or as near as the limb reaches. It runs only while
/// clips are baked.
/// </summary>
internal static class LimbSolver
{
    private const float SHORTEST_REACH = 0.08f;

    /// <param name="ground">The root, when the limb follows its goal on the ground rather than in the figure.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Place(ref Pose pose, int index, KeyFrame goals, RootMotion? ground)
    {
        Limb limb = Limb.All[index];
        Vector4 inFigure = goals[index, LimbGoal.InFigure];
        Vector3 at = ground?.PointToFigure(goals[index, LimbGoal.OnGround].AsVector3()) ?? inFigure.AsVector3();
        if (limb.IsLeg)
        {
            Vector4 angles = goals[index, LimbGoal.FootAngles];
            PlaceFoot(ref pose, limb, at, angles.X, angles.Z - ground?.Turn ?? angles.Y, goals[index, LimbGoal.Bend]);
            return;
        }

        // A free hand swings round the shoulder instead of cutting the corner between two keys.
        Vector3 shoulder = pose.Locate(limb.Upper).Position;
        if (ground is null)
            at = shoulder + (at - shoulder).Normalized() * inFigure.W;

        Quaternion chest = pose.Locate(Bone.Chest).Rotation;
        Vector3 neutral = Vector3.Transform(Vector3.Normalize(new Vector3(0.3f * limb.Side, -0.2f, 1f)), chest);
        Vector3 elbow = Vector3.Transform(new Vector3(0.4f * limb.Side, -1f, -0.3f), chest);
        Reach(ref pose, limb, at, neutral, elbow, goals[index, LimbGoal.Bend]);
        AimHand(ref pose, limb, goals[index, LimbGoal.Aim], goals[index, LimbGoal.Edge]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PlaceFoot(ref Pose pose, Limb limb, Vector3 sole, float pitch, float yaw, Vector4 bend)
    {
        Quaternion heading = Rotations.Euler(0f, yaw, 0f);
        Quaternion foot = Rotations.Euler(pitch, yaw, 0f);
        var pivot = new Vector3(0f, 0f, pitch > 0f ? HumanoidRig.TOE_REACH : -HumanoidRig.HEEL_REACH);
        Vector3 ankle =
            sole
            + Vector3.Transform(pivot, heading)
            + Vector3.Transform(Vector3.UnitY * HumanoidRig.ANKLE_HEIGHT - pivot, foot);

        Reach(ref pose, limb, ankle, -Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, heading), bend);
        pose.Joints[(int)limb.End] = Quaternion.Conjugate(pose.Locate(limb.Lower).Rotation) * foot;
    }

    /// <summary>
    /// Stretched along <paramref name="neutral"/>, the hinge points to <paramref name="neutralHinge"/>; it is carried
    /// from there to the goal by the shortest turn, which has no flip anywhere a limb can really go.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Reach(
        ref Pose pose,
        Limb limb,
        Vector3 goal,
        Vector3 neutral,
        Vector3 neutralHinge,
        Vector4 bend
    )
    {
        float upper = limb.Lower.RestOffset().Length();
        float lower = limb.End.RestOffset().Length();
        Vector3 offset = goal - pose.Locate(limb.Upper).Position;
        Vector3 along = offset.LengthSquared() > 1e-8f ? Vector3.Normalize(offset) : neutral;
        float reach = Math.Clamp(offset.Length(), SHORTEST_REACH, upper + lower);

        Vector3 natural = Vector3.Transform(neutralHinge, Rotations.FromTo(neutral, along));
        Vector3 hinge =
            Perpendicular(natural * (1f - bend.W) + bend.AsVector3(), along) ?? Perpendicular(natural, along)!.Value;
        Quaternion straight = Rotations.Look(hinge * limb.HingeSign, -along);

        Quaternion parent = pose.Locate(limb.Upper.Parent()!.Value).Rotation;
        pose.Joints[(int)limb.Upper] =
            Quaternion.Conjugate(parent) * straight * AboutX(-limb.HingeSign * AngleOpposite(lower, upper, reach));
        pose.Joints[(int)limb.Lower] = AboutX(limb.HingeSign * (MathF.PI - AngleOpposite(reach, upper, lower)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AimHand(ref Pose pose, Limb limb, Vector4 aim, Vector4 edge)
    {
        Vector3 blade = aim.AsVector3().Normalized();
        if (blade == Vector3.Zero)
            return;

        Quaternion forearm = pose.Locate(limb.Lower).Rotation;
        Quaternion hand = Rotations.FromTo(Vector3.Transform(Vector3.UnitZ, forearm), blade) * forearm;
        if (Perpendicular(edge.AsVector3(), blade) is { } knuckles)
            hand = Quaternion.Slerp(hand, Rotations.Look(blade, -knuckles), Math.Clamp(edge.W, 0f, 1f));

        ref Quaternion wrist = ref pose.Joints[(int)limb.End];
        wrist = Quaternion.Slerp(wrist, Quaternion.Conjugate(forearm) * hand, Math.Clamp(aim.W, 0f, 1f));
    }

    private static Vector3? Perpendicular(Vector3 direction, Vector3 axis)
    {
        Vector3 across = direction - axis * Vector3.Dot(direction, axis);
        return across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) : null;
    }

    /// <summary>Radians of the corner of a triangle that faces the first of its three sides.</summary>
    private static float AngleOpposite(float side, float second, float third) =>
        MathF.Acos(Math.Clamp((second * second + third * third - side * side) / (2f * second * third), -1f, 1f));

    private static Quaternion AboutX(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
}
