/*
 * Shows awareness on an indicator's marker, purely with inherited members.
 */
namespace Zorvane.Runtime.Perception;

public sealed class ProgressAwareness : TProgressSection;
