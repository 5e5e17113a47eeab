/*
 * Feeds hand-made SDL finger events to the touchscreen reader and checks the touch that the world
 * sees after its next step.
 */
using SDL;
using Zorvane.Desktop;
using static SDL.SDL3;

namespace Zorvane.Tests.DesktopTests;

public sealed class FingerTests : IDisposable
{
    // SDL keeps its touch devices in the video system, and crashes when asked about one without it.
    public FingerTests()
    {
        // The hint has to precede the initialisation, which picks the driver; the dummy one needs
        // no display.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
    }

    public void Dispose() => SDL_Quit();

    [Fact]
    public void A_real_finger_arrives_in_pixels_from_the_bottom_left_and_can_be_cancelled()
    {
        using var world = new TestWorld();
        Screen.Resize(800, 400);
        var screens = new DesktopTouchscreens();
        var finger = new SDL_TouchFingerEvent
        {
            touchID = (SDL_TouchID)7,
            fingerID = (SDL_FingerID)3,
            x = 0.25f,
            y = 0.25f,
        };

        screens.Handle(finger with { type = SDL_EventType.SDL_EVENT_FINGER_DOWN });
        world.Step();
        // SDL gives fractions from the top left: 0.25 * 800 = 200 across, and (1 - 0.25) * 400 =
        // 300 up from the bottom.
        Assert.Equal((FingerPhase.Began, new Vector2(200, 300)), (Touches.All[0].Phase, Touches.All[0].ScreenPosition));

        screens.Handle(finger with { type = SDL_EventType.SDL_EVENT_FINGER_CANCELED });
        world.Step();
        Assert.Equal(FingerPhase.Cancelled, Touches.All[0].Phase);
    }
}
