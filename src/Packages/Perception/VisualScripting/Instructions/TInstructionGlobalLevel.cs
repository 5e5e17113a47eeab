namespace Zorvane.Runtime.Perception;

/// <summary>Moves a level that a manager keeps. The move outlives the list, and only a newer one of the same level replaces it.</summary>
public abstract class TInstructionGlobalLevel<TManager>(string tweenKey) : WaitingInstruction
    where TManager : SelfCreatingManager<TManager>, new()
{
    [Authored]
    private TransitionSetting m_Transition = new();

    protected abstract NumberProperty Level { get; }

    protected abstract float Read(TManager manager);

    protected abstract void Write(TManager manager, float level);

    protected sealed override Operation Wait(SelfTargetPair pair)
    {
        if (SelfCreatingManager<TManager>.Instance is not { } manager)
            return Operation.Completed;
        (float from, float to) = (Read(manager), Level.GetSingle(pair));
        // No later move could start from such a level, and the level outlives the scene.
        if (!float.IsFinite(to))
            return Operation.Completed;

        Tween tween = Tween.Start(
            manager.SceneObject,
            new TweenKey(typeof(TManager), tweenKey),
            m_Transition,
            progress => Write(manager, float.Lerp(from, to, Scalars.Clamp01(progress)))
        );
        return WaitFor(tween);
    }
}
