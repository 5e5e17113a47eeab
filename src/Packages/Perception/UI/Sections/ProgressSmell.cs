/*
 * Shows scent strength in SmellUI, purely with the inherited members.
 */
namespace Zorvane.Runtime.Perception;

public sealed class ProgressSmell : TProgressSection;
