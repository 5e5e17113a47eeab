namespace Zorvane.Desktop;

/// <summary>Neighbouring triangles of one kind: what a single draw call shows, lit by the few lamps that reach it.</summary>
internal readonly record struct Patch(GeometryBuffer Buffer, SurfaceKind Kind, IndexRange Indices, Extent Extent);
