/*
 * Fixes the value type to Vector2 for the control paths derived from it.
 */
namespace Ruvok.Runtime.Ravurir;

public abstract class ControlPathVector2 : TControlPath<Vector2>;
