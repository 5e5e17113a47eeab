namespace Zorvane.Engine;

/// <summary>A mesh placed and painted for drawing.</summary>
/// <param name="Material">None stands for plain matt paint.</param>
/// <param name="Color">Takes the place of the material's own colour.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Placement, Material? Material, Color Color);
