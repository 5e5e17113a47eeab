using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Boots the engine on the real window, and runs frames until the game or the player quits.</summary>
internal sealed class GameLoop(GameWindow window, IDesktopFeature[] features)
{
    private readonly WallClock m_Clock = new();
    private readonly LeftoverCollector m_Leftovers = new();

    /// <summary>
    /// Whether the program stopped while it opened the game's first scene, as a player's start does: a designer opens
    /// the scene that he works on by its name, and reads what went wrong where he started it.
    /// </summary>
    public bool IsStoppedInTheFirstScene { get; private set; }

    public void Run(Launch launch)
    {
        try
        {
            Boot(launch);
            Play();
            EngineLoop.Shutdown();
        }
        finally
        {
            foreach (IDesktopFeature feature in features.Reverse())
                feature.Dispose();
        }
    }

    private void Boot(Launch launch)
    {
        var graphics = new GraphicsDevice(window);
        Host host = new Host(m_Clock, new ContentFolder(launch.ContentFolder), GameAssemblies.BesideProgram)
        {
            Seed = (ulong)Random.Shared.NextInt64(),
        }
            // Booting makes the current culture the invariant one; dates shown to the player follow this.
            .Provide(CultureInfo.CurrentCulture)
            .Provide<ILogSink>(new ConsoleLog())
            .Provide<IDisplay>(window)
            .Provide<IGraphicsDevice>(graphics);
        foreach (IDesktopFeature feature in features)
            feature.Provide(host);

        EngineLoop.Boot(host);
        EngineLoop.Subscribe(FrameStep.Drawing, () => graphics.DrawFrame(features));
        foreach (IDesktopFeature feature in features)
            feature.Start();

        string scene = launch.Scene ?? ProjectSettings.Current.FirstScene;
        if (scene.Length == 0)
            throw new DesktopException(
                "Name a scene to open, here or as 'firstScene' in content/settings/project.json."
            );
        IsStoppedInTheFirstScene = Path.ChangeExtension(scene, null) == ProjectSettings.Current.FirstScene;
        Scenes.LoadNow(scene);
        IsStoppedInTheFirstScene = false;

        m_Leftovers.NoticeLoad();
        Scenes.EventLoaded += m_Leftovers.NoticeLoad;
        window.Show(ProjectSettings.Current.Title);
    }

    private void Play()
    {
        RunFrame();
        using (var process = Process.GetCurrentProcess())
            Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalSeconds:F2} s.");
        m_Leftovers.AfterFrame();

        var pacer = new FramePacer(m_Clock);
        double startedAt = m_Clock.Seconds;
        int frames = 0;
        for (; !EngineLoop.IsQuitRequested; frames++)
        {
            pacer.WaitForNextFrame();
            RunFrame();
            m_Leftovers.AfterFrame();
        }
        Log.Info($"Drew {frames} more frames, {frames / (m_Clock.Seconds - startedAt):F1} a second.");
    }

    private unsafe void RunFrame()
    {
        for (SDL_Event sdlEvent; SDL_PollEvent(&sdlEvent); )
        {
            foreach (IDesktopFeature feature in features)
                feature.Handle(sdlEvent);
        }
        foreach (IDesktopFeature feature in features)
            feature.BeforeFrame();
        EngineLoop.RunFrame();
    }
}
