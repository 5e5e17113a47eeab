namespace Zorvane.Runtime.Common;

/// <summary>A timed interpolation on a scene object. It runs by itself, whatever becomes of the list that started it.</summary>
public sealed class Tween
{
    private static readonly List<Tween> s_Running = [];

    /// <summary>What a transition of no duration gives: it is over before anybody could wait for it.</summary>
    private static readonly Tween s_AtOnce = new(null!, default, new TransitionSetting(), static _ => { })
    {
        IsFinished = true,
    };

    private readonly SceneObject m_Host;
    private readonly TweenKey m_Key;
    private readonly TransitionSetting m_Transition;
    private readonly Action<float> m_Step;
    private readonly float m_StartTime;

    private Tween(SceneObject host, TweenKey key, TransitionSetting transition, Action<float> step)
    {
        m_Host = host;
        m_Key = key;
        m_Transition = transition;
        m_Step = step;
        m_StartTime = transition.TimeMode.Now();
    }

    /// <summary>Also true once it was replaced or its object destroyed, so that nobody waits for ever.</summary>
    public bool IsFinished { get; private set; }

    public bool IsWaitedFor => m_Transition.IsWaitedFor;

    /// <summary>Cancels the object's running tween of the same key. Without a duration, the last step runs inside this call.</summary>
    /// <param name="step">Takes the eased progress once a frame, and exactly 1 at the end.</param>
    public static Tween Start(SceneObject host, TweenKey key, TransitionSetting transition, Action<float> step)
    {
        Cancel(host, key);
        Tween tween = new(host, key, transition, step);
        if (transition.Duration > float.Epsilon)
        {
            s_Running.Add(tween);
            return tween;
        }
        tween.IsFinished = true;
        step(1f);
        return tween;
    }

    /// <summary>
    /// Like the other <see cref="Start(SceneObject, TweenKey, TransitionSetting, Action{float})"/>, with the step's state
    /// passed in, so that a transition of no duration, as a value set in every frame has, allocates nothing.
    /// </summary>
    public static Tween Start<TState>(
        SceneObject host,
        TweenKey key,
        TransitionSetting transition,
        TState state,
        Action<TState, float> step
    )
    {
        if (transition.Duration > float.Epsilon)
            return StartTimed(host, key, transition, state, step);

        Cancel(host, key);
        step(state, 1f);
        return s_AtOnce;
    }

    /// <summary>Leaves the value where the tween had got to.</summary>
    public static void Cancel(SceneObject host, TweenKey key)
    {
        foreach (Tween tween in s_Running)
            tween.IsFinished |= tween.m_Host == host && tween.m_Key == key;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Running.Clear();
        EngineLoop.Subscribe(FrameStep.AfterUpdate, UpdateAll);
    }

    // Apart, as the closure of captured parameters is made on entering the method that captures them.
    private static Tween StartTimed<TState>(
        SceneObject host,
        TweenKey key,
        TransitionSetting transition,
        TState state,
        Action<TState, float> step
    ) => Start(host, key, transition, progress => step(state, progress));

    private static void UpdateAll()
    {
        for (int i = 0, count = s_Running.Count; i < count; i++)
            s_Running[i].Update();
        s_Running.RemoveAll(static tween => tween.IsFinished);
    }

    private void Update()
    {
        IsFinished |= m_Host.IsDestroyed;
        if (IsFinished)
            return;

        float progress = Scalars.Clamp01((m_Transition.TimeMode.Now() - m_StartTime) / m_Transition.Duration);
        IsFinished = progress >= 1f;
        try
        {
            m_Step(m_Transition.Easing.Evaluate(progress));
        }
        catch (Exception failure)
        {
            IsFinished = true;
            Log.Failure(failure, m_Host);
        }
    }
}
