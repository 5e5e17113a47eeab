namespace Zorvane.Desktop;

/// <summary>A reason why the program cannot run, worded for the person who started it.</summary>
internal sealed class DesktopException(string message) : Exception(message);
