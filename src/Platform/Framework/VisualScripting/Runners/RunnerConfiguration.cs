namespace Zorvane.Runtime.VisualScripting;

/// <param name="Name">Tells runs apart while debugging; "Runner" when none is given.</param>
/// <param name="Token">Ends the run when cancelled.</param>
/// <param name="Placement">Where in the world the run takes place, if anywhere.</param>
public readonly record struct RunnerConfiguration(
    string? Name = null,
    ICancellationToken? Token = null,
    Location Placement = default
);
