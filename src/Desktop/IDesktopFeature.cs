using SDL;

namespace Zorvane.Desktop;

/// <summary>A part of the program that plugs into the window's loop: input, the UI, sound, storage.</summary>
internal interface IDesktopFeature : IDisposable
{
    /// <summary>Adds what the feature supplies to the host, before the engine boots.</summary>
    void Provide(Host host) { }

    /// <summary>The engine has booted, and the first scene is about to load.</summary>
    void Start() { }

    /// <summary>Receives every event of the window and the devices, before the frame in which it counts.</summary>
    void Handle(in SDL_Event sdlEvent) { }

    /// <summary>Runs after the frame's events and before the engine's frame.</summary>
    void BeforeFrame() { }

    /// <summary>Draws into the finished 3D picture, which is bound with its depth buffer closed to writing.</summary>
    void DrawInPicture(Camera camera, int width, int height) { }

    /// <summary>
    /// Draws over the 3D picture. The window is bound at its full size, with depth testing, culling and blending off.
    /// Use texture unit 0 only, and turn scissoring off again.
    /// </summary>
    void DrawOverlay() { }

    void IDisposable.Dispose() { }
}
