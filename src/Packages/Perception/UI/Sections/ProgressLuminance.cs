/*
 * Shows either the lit or the dim ratio in LuminanceUI.
 */
namespace Zorvane.Runtime.Perception;

public sealed class ProgressLuminance : TProgressSection;
