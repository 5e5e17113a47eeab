using Zorvane.Desktop;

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
