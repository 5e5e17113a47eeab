/*
 * Builds the complete frames that KeyTrack interpolates between. The times are checked first; then
 * one pass lays each key over the pose and root carried from the key before, so the order of keys
 * matters. A symmetric clip gets a second, mirrored half made from the same poses.
 */
namespace Zorvane.Engine;

/// <summary>Turns hand-written keys into complete ones, by filling in named poses and all that carries over.</summary>
internal static class KeyResolver
{
    public static List<KeyFrame> Resolve(KeyPose[] keys, PoseLibrary? library, ClipTiming timing)
    {
        CheckTimes(keys, timing);
        // A copy, because keys add their own names below and the library is shared between clips.
        Dictionary<string, PartialPose> named = library is null ? [] : new(library.Named);
        var frames = new List<KeyFrame>();
        var poses = new List<PartialPose>();
        PartialPose pose = PartialPose.Standing;
        RootMotion root = default;
        foreach (KeyPose key in keys.DefaultIfEmpty(new KeyPose()))
        {
            root = new RootMotion(key.Root ?? root.Translation, key.Turn ?? root.Turn);
            // Comes before the key is laid over the pose, so that a position the key states itself
            // replaces the pinned one.
            if (frames.Count > 0)
                pose = LeavePinnedLimbs(pose, frames[^1], timing.WithTravel(root, key.Time));

            pose = key.Resolve(named).Over(pose);
            // Stored after the key was resolved, so only later keys can refer to the name; a
            // repeated name takes the newest pose.
            if (key.Name is not null)
                named[key.Name] = pose.Completed();

            poses.Add(pose);
            frames.Add(KeyFrame.Create(key.Time, key.Ease, pose, root, timing));
        }

        // Counts by poses, since frames grows inside the loop. With length 1, keys at 0 and 0.3
        // return mirrored at 0.5 and 0.8, their roots continuing from the last key's.
        for (int index = 0; timing.IsSymmetric && index < poses.Count; index++)
        {
            KeyFrame original = frames[index];
            float time = original.Time + timing.Length / 2f;
            frames.Add(
                KeyFrame.Create(
                    time,
                    original.Ease,
                    poses[index].Mirrored(),
                    root.Then(original.Root.Mirrored()),
                    timing
                )
            );
        }

        return frames;
    }

    /// <summary>Restates the limbs that were pinned in the last key as seen from where the root is now.</summary>
    private static PartialPose LeavePinnedLimbs(PartialPose pose, KeyFrame last, RootMotion root)
    {
        LimbPlacement?[] placements = [.. pose.Placements];
        for (int limb = 0; limb < placements.Length; limb++)
        {
            if (last.IsPinned(limb))
            {
                placements[limb] = placements[limb]! with
                {
                    // A foot at 30 degrees on the ground, under a root now turned 20, gets a yaw
                    // of 10.
                    At = root.PointToFigure(last[limb, LimbGoal.OnGround].AsVector3()),
                    Pinned = true,
                    Yaw = last[limb, LimbGoal.FootAngles].Z - root.Turn,
                };
            }
        }

        return pose with
        {
            Placements = placements,
        };
    }

    private static void CheckTimes(KeyPose[] keys, ClipTiming timing)
    {
        if (keys.Length == 0)
            return;
        if (keys[0].Time != 0f)
            throw new ContentException("The first key must be at time 0.");

        // Equal times would make KeyTrack divide by a span of zero.
        for (int index = 1; index < keys.Length; index++)
        {
            if (keys[index].Time <= keys[index - 1].Time)
                throw new ContentException($"Key {index} must come later than the key before it.");
        }

        float last = keys[^1].Time;
        // The first mirrored key falls at exactly half the length, so the last key must lie before
        // it.
        if (timing.IsSymmetric && last >= timing.Length / 2f)
            throw new ContentException("A symmetric clip needs a length of more than twice the time of its last key.");
        if (timing.IsLooping && last >= timing.Length)
            throw new ContentException(
                "A looping clip needs a length beyond its last key, to lead back into the first."
            );
        if (last > timing.Length)
            throw new ContentException("The last key lies beyond the clip's length.");
    }
}
