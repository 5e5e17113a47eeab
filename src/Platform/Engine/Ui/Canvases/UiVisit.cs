namespace Zorvane.Engine;

/// <summary>An element met on a walk, with its nearest canvas and what the groups above it impose.</summary>
internal readonly record struct UiVisit(UiElement Element, Canvas Canvas, float Alpha, bool BlocksPointer);
