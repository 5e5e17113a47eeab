using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>A key with nothing left unsaid, as a row of numbers that can be interpolated, while a clip is baked.</summary>
internal sealed class KeyFrame(float time)
{
    private const float GROUND_CLEARANCE = 0.02f;
    private const int SHIFT = HumanoidRig.BONE_COUNT;
    private const int ROOT = SHIFT + 1;
    private const int FIRST_GOAL = ROOT + 1;
    private const int GOALS_PER_LIMB = (int)LimbGoal.Bend + 1;

    public float Time { get; } = time;
    public Easing? Ease { get; init; }
    public Vector4[] Channels { get; private init; } = new Vector4[FIRST_GOAL + GOALS_PER_LIMB * Limb.All.Length];

    /// <summary>By limb; none for a limb that is posed by angles.</summary>
    public LimbPlacement?[] Placements { get; private init; } = new LimbPlacement?[Limb.All.Length];

    /// <summary>The keys' own root, without the clip's even travel.</summary>
    public RootMotion Root
    {
        get => new(Channels[ROOT].AsVector3(), Channels[ROOT].W);
        set => Channels[ROOT] = new Vector4(value.Translation, value.Turn);
    }

    public ref Vector4 this[int limb, LimbGoal goal] => ref Channels[FIRST_GOAL + limb * GOALS_PER_LIMB + (int)goal];

    public static KeyFrame Create(float time, Easing? ease, PartialPose pose, RootMotion root, ClipTiming timing)
    {
        var frame = new KeyFrame(time)
        {
            Ease = ease,
            Root = root,
            Placements = pose.Placements,
        };
        frame.Channels[SHIFT] = pose.Shift.GetValueOrDefault().AsVector4();
        for (int bone = 0; bone < HumanoidRig.BONE_COUNT; bone++)
            frame.Channels[bone] = pose.Angles[bone].GetValueOrDefault().AsVector4();

        frame.SetGoals(timing);
        return frame;
    }

    /// <summary>The same key in another round of a loop.</summary>
    public KeyFrame Repeated(float time, RootMotion root, ClipTiming timing)
    {
        var frame = new KeyFrame(time)
        {
            Ease = Ease,
            Channels = [.. Channels],
            Placements = Placements,
            Root = root,
        };
        frame.SetGoals(timing);
        return frame;
    }

    /// <summary>Whether the limb stays where it is in the world when the next key does not place it anew.</summary>
    public bool IsPinned(int limb) =>
        Placements[limb] is { } placement
        && (placement.Pinned ?? (Limb.All[limb].IsLeg && placement.At?.Y < GROUND_CLEARANCE));

    /// <summary>Whether the limb's path is laid over the ground, so that it lands without a skid, or in the figure.</summary>
    public bool FollowsGround(int limb) =>
        Placements[limb] is { } placement && (placement.Pinned ?? Limb.All[limb].IsLeg);

    /// <summary>Whether a channel means anything in this key: the goals of a limb posed by angles do not.</summary>
    public bool Uses(int channel) =>
        channel < FIRST_GOAL || Placements[(channel - FIRST_GOAL) / GOALS_PER_LIMB] is not null;

    /// <summary>The pose that the angles alone give, before any limb is placed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Pose PoseFromAngles()
    {
        var pose = new Pose { Shift = Channels[SHIFT].AsVector3() };
        for (int bone = 0; bone < HumanoidRig.BONE_COUNT; bone++)
            pose.Joints[bone] = Rotations.Euler(Channels[bone].AsVector3());

        return pose;
    }

    private static Vector4 Direction(Vector3? direction) =>
        direction is { } given && given != Vector3.Zero ? new Vector4(Vector3.Normalize(given), 1f) : Vector4.Zero;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SetGoals(ClipTiming timing)
    {
        RootMotion root = timing.WithTravel(Root, Time);
        Pose pose = PoseFromAngles();
        for (int limb = 0; limb < Limb.All.Length; limb++)
        {
            if (Placements[limb] is not { } placement)
                continue;

            // A hand that is only aimed stays where its angles put it.
            Vector3 at = placement.At ?? pose.Locate(Limb.All[limb].End).Position;
            float yaw = placement.Yaw ?? 0f;
            this[limb, LimbGoal.InFigure] = new Vector4(
                at,
                Vector3.Distance(at, pose.Locate(Limb.All[limb].Upper).Position)
            );
            this[limb, LimbGoal.OnGround] = root.PointToGround(at).AsVector4();
            this[limb, LimbGoal.FootAngles] = new Vector4(placement.Pitch ?? 0f, yaw, yaw + root.Turn, 0f);
            this[limb, LimbGoal.Aim] = Direction(placement.Aim);
            this[limb, LimbGoal.Edge] = Direction(placement.Edge);
            this[limb, LimbGoal.Bend] = Direction(placement.Bend);
        }
    }
}
