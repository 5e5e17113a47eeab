namespace Zorvane.Runtime.Common;

/// <summary>The metadata that a write changes; what is left out stays.</summary>
public sealed record SavedGameUpdate(string? Description = null, TimeSpan? PlayedTime = null);
