namespace Zorvane.Runtime.Characters;

/// <summary>Plays clips once, over a character's locomotion and states. A later gesture lies over an earlier one.</summary>
public sealed class GesturePlayer
{
    private readonly List<Gesture> m_Gestures = [];
    private readonly Stack<Gesture> m_Ended = [];

    /// <summary>Whether any gesture is waiting for its start, playing or fading out.</summary>
    public bool IsPlaying => m_Gestures.Count > 0;

    internal bool HasRootMotion => m_Gestures.Exists(static gesture => gesture.DrivesRoot);

    /// <summary>Starts a gesture, and gives an operation that ends with it. Without a clip nothing happens.</summary>
    /// <param name="stopsEarlier">Whether the gestures already playing give way as this one fades in.</param>
    /// <returns>An operation from a pool, to await or let go of, so that it goes back.</returns>
    public Operation Play(
        AnimationClip? clip,
        BodyMask? mask,
        AnimationBlend blend,
        GestureSettings settings,
        bool stopsEarlier = true
    )
    {
        if (clip is null)
            return Operation.Completed;

        // Beneath a gesture that will hide them the earlier ones keep their weight: were both to fade at once, the
        // idle pose would show through in the middle of every combo.
        if (stopsEarlier && mask is null && blend == AnimationBlend.Blend)
            StopAll(settings.Delay + settings.TransitionIn, 0f);
        else if (stopsEarlier)
            StopAll(settings.Delay, settings.TransitionIn);

        Gesture gesture = m_Ended.TryPop(out Gesture? ended)
            ? ended.Replay(clip, mask, blend, settings)
            : new Gesture(clip, mask, blend, settings);
        m_Gestures.Add(gesture);
        return gesture.Ended.Operation;
    }

    /// <summary>Changes the speed of the latest play of a clip; an older one that is still fading keeps its own.</summary>
    public void SetSpeed(AnimationClip? clip, float speed) =>
        m_Gestures.FindLast(gesture => gesture.Clip == clip)?.Speed = speed;

    /// <summary>Fades out the present plays of a clip; one started later is spared.</summary>
    public void Stop(AnimationClip? clip, float delay, float transitionOut)
    {
        foreach (Gesture gesture in m_Gestures)
        {
            if (gesture.Clip == clip)
                gesture.Stop(delay, transitionOut);
        }

        RemoveEnded();
    }

    /// <summary>Fades out the present gestures; one started later is spared.</summary>
    public void StopAll(float delay, float transitionOut)
    {
        foreach (Gesture gesture in m_Gestures)
            gesture.Stop(delay, transitionOut);

        RemoveEnded();
    }

    internal RootMotion Advance(float deltaTime)
    {
        RootMotion motion = default;
        foreach (Gesture gesture in m_Gestures)
            motion = gesture.Advance(deltaTime, motion);

        RemoveEnded();
        return motion;
    }

    internal void Apply(ref Pose pose)
    {
        foreach (Gesture gesture in m_Gestures)
            gesture.Apply(ref pose);
    }

    private void RemoveEnded()
    {
        for (int index = 0; index < m_Gestures.Count; index++)
        {
            Gesture gesture = m_Gestures[index];
            if (gesture.IsOver)
            {
                m_Gestures.RemoveAt(index--);
                gesture.Ended.EndLater();
                m_Ended.Push(gesture);
            }
        }
    }
}
