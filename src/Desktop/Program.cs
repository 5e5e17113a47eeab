using System.Runtime;
using Zorvane.Desktop;

// The runtime notes the methods that it compiles in this run, and in the next compiles them on other cores before they
// are called: only the first start after a build waits for the compiler. Where the program's folder cannot be written,
// the starts are only slower.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
ProfileOptimization.StartProfile("start.jitprofile");

GameLoop? loop = null;
try
{
    var launch = Launch.From(args);
    using var window = new GameWindow();

    // Features get their events, and draw, in this order.
    IDesktopFeature[] features =
    [
        new WindowControl(window),
        new DesktopInput(window),
        new UiRenderer(window.Gl),
        new SoundFeature(),
        new StorageFeature(),
    ];
    loop = new GameLoop(window, features);
    loop.Run(launch);
    return 0;
}
catch (Exception failure) when (failure is DesktopException or ContentException)
{
    Console.Error.WriteLine($"Error: {failure.Message}");
    // A player who starts the game has no console to read, and the window is not shown before its first scene is.
    if (failure is ContentException && loop is { IsStoppedInTheFirstScene: true })
        GameWindow.Tell(
            $"A file of the game is broken, so the game cannot start. What was saved is kept: reinstall the game to play on.\n{failure.Message}"
        );
    return 1;
}
