namespace Zorvane.Runtime.Common;

/// <summary>The kinds of sound whose volumes the player sets apart. Each is scaled by <see cref="Master"/> as well.</summary>
public enum SoundChannel
{
    Master,
    Effects,
    Ambient,
    Music,
    Interface,
}
