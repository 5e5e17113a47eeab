/*
 * Links the window with the engine in both directions. Handle turns SDL events into calls on the
 * engine loop or a new measurement of the window. BeforeFrame compares what the game asks for with
 * the values last applied, and calls SDL only where they differ. Termination signals are turned
 * into an SDL quit event, so they end the game by the same path as closing the window.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Answers the window's own events and F3, and carries out what the game asks of the screen.</summary>
internal sealed unsafe class WindowControl(GameWindow window) : IDesktopFeature
{
    /// <summary>
    /// The registrations are kept in a field because one that is garbage collected stops listening.
    /// </summary>
    private readonly PosixSignalRegistration[] m_Signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
    ];

    private ScreenRotations m_Rotations = ScreenRotations.Any;
    /// <summary>
    /// No count of zero or more equals -1, so the first frame sets the interval.
    /// </summary>
    private int m_SyncCount = -1;
    private bool m_IsMinimised;
    /// <summary>
    /// Null differs from both true and false, so the first frame applies the setting either way.
    /// </summary>
    private bool? m_KeepsScreenOn;

    public void Handle(in SDL_Event sdlEvent)
    {
        switch (sdlEvent.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                EngineLoop.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                EngineLoop.SetFocus(sdlEvent.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                bool isMinimised = sdlEvent.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                // SDL also reports a restore when a maximised window returns to its normal size,
                // so only a real change reaches the engine.
                if (isMinimised != m_IsMinimised)
                    EngineLoop.SetPaused(m_IsMinimised = isMinimised);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when sdlEvent.key.key == SDL_Keycode.SDLK_F3 && !sdlEvent.key.repeat:
                EngineLoop.DrawsDebug = !EngineLoop.DrawsDebug;
                break;
        }
    }

    public void BeforeFrame()
    {
        // The count is remembered even if the driver refuses it, so a refused interval is not
        // tried again every frame.
        if (m_SyncCount != Quality.SyncCount)
            SDL_GL_SetSwapInterval(m_SyncCount = Quality.SyncCount);

        bool keepsScreenOn = Screen.SleepTimeout == Screen.NEVER_SLEEP;
        if (m_KeepsScreenOn != keepsScreenOn)
            _ = keepsScreenOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        m_KeepsScreenOn = keepsScreenOn;

        if (m_Rotations != Screen.PossibleRotations)
            TurnTo(m_Rotations = Screen.PossibleRotations);
    }

    public void Dispose() => Array.ForEach(m_Signals, signal => signal.Dispose());

    /// <summary>Runs on another thread. A second signal, while the first still waits, ends the process as usual.</summary>
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling holds off the default end of the process. If the event cannot be queued,
        // Cancel is false and the signal ends the process rather than being lost.
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    /// <summary>Swaps the window's width and height if it lies a way that is not allowed, shrinking it to fit the display.</summary>
    private void TurnTo(ScreenRotations allowed)
    {
        int width,
            height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // A square window counts as landscape.
        ScreenRotations present = height > width ? ScreenRotations.AnyPortrait : ScreenRotations.AnyLandscape;
        if (allowed == ScreenRotations.None || (allowed & present) != 0)
            return;

        SDL_Rect room;
        // Width and height are crossed because the window is about to be turned. Turning 1280 by
        // 720 in a room of 1920 by 1040 gives min(1920/720, 1040/1280) = 0.8125, so the new size
        // is 585 by 1040.
        float fit = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &room)
            ? MathF.Min(1f, MathF.Min((float)room.w / height, (float)room.h / width))
            : 1f;
        // SDL puts off a new size while a window is maximised, so it is restored first.
        SDL_RestoreWindow(window.Handle);
        SDL_SetWindowSize(window.Handle, (int)(height * fit), (int)(width * fit));
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        // Window requests may be carried out later, so this waits for them before the new size is
        // measured.
        SDL_SyncWindow(window.Handle);
        window.Measure();
    }
}
