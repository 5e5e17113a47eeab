namespace Zorvane.Engine;

/// <summary>
/// Where the ankles of a pose are, from the resting place of the hips.
/// Blending joint rotations swings the feet along arcs, through the ground and off their
/// spots; blending their places instead, and bending the legs to suit, keeps them where both poses agree they belong.
/// </summary>
internal readonly record struct Footing(Vector3 Left, Vector3 Right)
{
    public static Footing Of(in Pose pose) => new(Ankle(pose, Bone.LeftThigh), Ankle(pose, Bone.RightThigh));

    public static Footing Lerp(Footing from, Footing to, float weight) =>
        new(Vector3.Lerp(from.Left, to.Left, weight), Vector3.Lerp(from.Right, to.Right, weight));

    /// <summary>Bends the legs as little as brings the ankles here, without turning the feet.</summary>
    public void ApplyTo(ref Pose pose)
    {
        Place(ref pose, Bone.LeftThigh, Left);
        Place(ref pose, Bone.RightThigh, Right);
    }

    private static Vector3 Ankle(in Pose pose, Bone thigh)
    {
        Vector3 fromHip = AnkleFromHip(thigh, pose.Joints[(int)thigh], pose.Joints[(int)thigh + 1]);
        return pose.Shift + pose.Joints[(int)Bone.Hips].Rotate(thigh.RestOffset() + fromHip);
    }

    private static Vector3 AnkleFromHip(Bone thigh, Quaternion hip, Quaternion knee) =>
        hip.Rotate((thigh + 1).RestOffset() + knee.Rotate((thigh + 2).RestOffset()));

    private static void Place(ref Pose pose, Bone thigh, Vector3 ankle)
    {
        ref Quaternion hip = ref pose.Joints[(int)thigh];
        ref Quaternion knee = ref pose.Joints[(int)thigh + 1];
        ref Quaternion foot = ref pose.Joints[(int)thigh + 2];
        Quaternion footInHips = hip * knee * foot;
        Vector3 goal = pose.Joints[(int)Bone.Hips].Inverse().Rotate(ankle - pose.Shift) - thigh.RestOffset();

        // The law of cosines, and then the half-angle identities, give the knee without any trigonometry.
        float upper = -(thigh + 1).RestOffset().Y;
        float lower = -(thigh + 2).RestOffset().Y;
        float cosine = Math.Clamp(
            (goal.LengthSquared() - upper * upper - lower * lower) / (2f * upper * lower),
            -0.98f,
            1f
        );
        knee = new Quaternion(MathF.Sqrt((1f - cosine) / 2f), 0f, 0f, MathF.Sqrt((1f + cosine) / 2f));
        hip = Rotations.FromTo(AnkleFromHip(thigh, hip, knee), goal) * hip;
        foot = (hip * knee).Inverse() * footInHips;
    }
}
