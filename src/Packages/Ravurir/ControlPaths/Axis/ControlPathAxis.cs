/*
 * Narrows control paths to those that carry one float axis.
 */
namespace Ruvok.Runtime.Ravurir;

public abstract class ControlPathAxis : TControlPath<float>;
