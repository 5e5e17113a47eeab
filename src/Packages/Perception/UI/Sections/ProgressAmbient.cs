/*
 * Shows the din in NoiseUI, purely with the inherited members.
 */
namespace Zorvane.Runtime.Perception;

public sealed class ProgressAmbient : TProgressSection;
