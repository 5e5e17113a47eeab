namespace Zorvane.Engine;

/// <summary>
/// A field that content does not write but that a deep copy takes over as it is, such as where its original was written,
/// so that a copy made to run tells its slips as the original would. Give it only a text or a plain value.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptByCopiesAttribute : Attribute;
