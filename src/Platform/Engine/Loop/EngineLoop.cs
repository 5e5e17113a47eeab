using System.Globalization;

namespace Zorvane.Engine;

/// <summary>Boots the engine and runs its frames, all on the calling thread.</summary>
public static class EngineLoop
{
    private static readonly List<Action>[] s_Steps = [.. Enum.GetValues<FrameStep>().Select(_ => new List<Action>())];

    public static bool IsExiting { get; private set; }

    /// <summary>Tells the host to stop running frames and shut down.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool HasFocus { get; private set; }

    /// <summary>Whether components are asked for their debug drawing.</summary>
    public static bool DrawsDebug { get; set; }

    /// <summary>Gives a clean, empty world. The host loads the first scene afterwards.</summary>
    /// <exception cref="ContentException">A settings file is broken.</exception>
    public static void Boot(Host host)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host.Current = host;
        IsExiting = IsQuitRequested = DrawsDebug = false;
        HasFocus = true;
        foreach (List<Action> step in s_Steps)
            step.Clear();

        SeededRandom.Seed(host.Seed);
        EngineObject.RestartIds();
        TypeRegistry.Use(host.Assemblies);
        TaskQueue.Install();
        Routines.Reset();
        Log.Reset();
        ComponentSchedule.Reset();
        Scenes.Reset();
        Content.Reset();
        ProjectSettings.Load();
        FrameClock.Reset(ProjectSettings.Current.FixedStep);

        foreach (Action hook in TypeRegistry.LoadHooks)
            hook();
    }

    /// <summary>Lasts until the next boot, so subscribe from a load hook. Subscribers run in the order they came.</summary>
    public static void Subscribe(FrameStep step, Action action) => s_Steps[(int)step].Add(action);

    public static void RunFrame()
    {
        FrameClock.BeginFrame();
        Run(FrameStep.Input);
        ComponentSchedule.StartNewcomers();
        while (FrameClock.TryBeginFixedStep())
        {
            ComponentSchedule.Run(Callback.FixedUpdate);
            Run(FrameStep.Physics);
        }

        ComponentSchedule.Run(Callback.Update);
        Run(FrameStep.AfterUpdate);
        Routines.Resume(atEndOfFrame: false);
        TaskQueue.Drain();
        Run(FrameStep.Animation);
        ComponentSchedule.Run(Callback.LateUpdate);

        Run(FrameStep.BeforeDrawing);
        if (DrawsDebug)
            ComponentSchedule.Run(Callback.DrawDebug);
        Run(FrameStep.Drawing);

        Routines.Resume(atEndOfFrame: true);
        Run(FrameStep.EndOfFrame);
        Scenes.FinishFrame();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>The host reports that the game went to the background, or came back.</summary>
    public static void SetPaused(bool isPaused) => Broadcast(isPaused ? Callback.Paused : Callback.Resumed);

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells every component, destroys every object and drops what still waits.</summary>
    public static void Shutdown()
    {
        if (IsExiting)
            return;
        IsExiting = true;
        Broadcast(Callback.Quit);
        Scenes.DestroyEverything();
        TaskQueue.Uninstall();
    }

    private static void Broadcast(Callback callback)
    {
        using ComponentBatch everyone = new();
        everyone.Components.AddRange(Scenes.FindAll<Component>());
        everyone.SortByPriority();
        foreach (Component component in everyone.Components)
        {
            if (component.IsActiveAndEnabled)
                component.Receive(callback);
        }
    }

    private static void Run(FrameStep step)
    {
        List<Action> actions = s_Steps[(int)step];
        for (int i = 0; i < actions.Count; i++)
        {
            try
            {
                actions[i]();
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }
}
