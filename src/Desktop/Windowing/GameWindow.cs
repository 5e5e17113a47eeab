using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>The one resizable window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;
    private const float UNSCALED_PIXELS_PER_INCH = 96f;

    private readonly SDL_GLContextState* m_Context;

    public GameWindow()
    {
        // Left alone, SDL falls back on a video driver that shows nothing, and the game would run unseen.
        bool isDriverChosen = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") != null;
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new DesktopException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // A display smaller than the usual window gets the largest window of the same shape that it can show whole.
        SDL_Rect room;
        float fit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? Math.Clamp(MathF.Min((float)room.w / WIDTH, (float)room.h / HEIGHT), 0.25f, 1f)
            : 1f;
        Handle = SDL_CreateWindow(
            "",
            (int)(WIDTH * fit),
            (int)(HEIGHT * fit),
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        m_Context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (m_Context == null)
            throw new DesktopException($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, 320, 320);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>Turns a point of an SDL mouse event, which counts down from the top, into screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height);
        Screen.Density = UNSCALED_PIXELS_PER_INCH * SDL_GetWindowDisplayScale(Handle);
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        Screen.RefreshRate = mode == null ? 0 : mode->refresh_rate;
    }

    /// <summary>The window stays hidden until now, so that broken content never flashes one up.</summary>
    public void Show(string title)
    {
        SDL_SetWindowTitle(Handle, title);
        SDL_ShowWindow(Handle);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Shows the words in a box of the system's own, which needs no content, and waits until it is closed.</summary>
    public static void Tell(string words) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "The game cannot start", words, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
