namespace Zorvane.Runtime.Characters;

/// <summary>A character's lasting states, one to a numbered layer. A higher layer lies over a lower one.</summary>
public sealed class StateLayers
{
    // By layer, and within a layer from old to new.
    private readonly List<PlayingState> m_States = [];
    private readonly Stack<PlayingState> m_Ended = [];

    internal StateLayers() { }

    /// <summary>The locomotion beneath all layers, whose stride a new state takes up.</summary>
    internal ControllerPlayer? Locomotion { get; set; }

    internal bool WatchesProgress => m_States.Exists(static state => state.Player.WatchesProgress);

    /// <summary>Whether the layer holds no state: none that plays, fades out or still waits for its start.</summary>
    public bool IsFree(int layer)
    {
        foreach (PlayingState state in m_States)
        {
            if (state.Layer == layer)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Starts a state, which stops the layer's old one once it has faded in. A choice that names nothing to play
    /// changes nothing.
    /// </summary>
    public void Play(int layer, StateChoice choice, AnimationBlend blend, StateSettings settings) =>
        Play(layer, choice.Table, choice.Mask, blend, settings);

    /// <inheritdoc cref="Play(int, StateChoice, AnimationBlend, StateSettings)"/>
    public void Play(int layer, StateAsset? state, AnimationBlend blend, StateSettings settings) =>
        Play(layer, state?.Table, state?.Mask, blend, settings);

    /// <summary>Fades out what the layer holds now; a state started later is spared.</summary>
    public void Stop(int layer, float delay, float transitionOut)
    {
        foreach (PlayingState state in m_States)
        {
            if (state.Layer == layer)
                state.Stop(delay, transitionOut);
        }

        RemoveEnded();
    }

    internal void Clear()
    {
        foreach (PlayingState state in m_States)
            m_Ended.Push(state);
        m_States.Clear();
    }

    internal void Advance(in BodyMotion body, float deltaTime)
    {
        foreach (PlayingState state in m_States)
            state.Advance(body, deltaTime);

        RemoveEnded();
    }

    internal void Apply(ref Pose pose)
    {
        foreach (PlayingState state in m_States)
            state.Apply(ref pose);
    }

    private void Play(int layer, ClipTable? table, BodyMask? mask, AnimationBlend blend, StateSettings settings)
    {
        if (table is null)
            return;

        foreach (PlayingState old in m_States)
        {
            if (old.Layer == layer)
                old.Stop(settings.Delay + settings.TransitionIn, old.Settings.TransitionOut);
        }

        PlayingState state = m_Ended.TryPop(out PlayingState? ended)
            ? ended.Replay(layer, table, mask, blend, settings)
            : new PlayingState(layer, table, mask, blend, settings);
        if (Locomotion is not null)
            state.Player.FallInStepWith(Locomotion);

        int place = m_States.Count;
        while (place > 0 && m_States[place - 1].Layer > layer)
            place--;
        m_States.Insert(place, state);
        RemoveEnded();
    }

    private void RemoveEnded()
    {
        for (int index = 0; index < m_States.Count; index++)
        {
            if (m_States[index].HasFadedOut)
            {
                m_Ended.Push(m_States[index]);
                m_States.RemoveAt(index--);
            }
        }
    }
}
