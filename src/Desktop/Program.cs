using System.Runtime;
using Zorvane.Desktop;

// The runtime notes the methods that it compiles in this run, and in the next compiles them on other cores before they
// are called: only the first start after a build waits for the compiler. Where the program's folder cannot be written,
// the starts are only slower.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
ProfileOptimization.StartProfile("start.jitprofile");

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
    new GameLoop(window, features).Run(launch);
    return 0;
}
catch (Exception failure) when (failure is DesktopException or ContentException)
{
    Console.Error.WriteLine($"Error: {failure.Message}");
    return 1;
}
