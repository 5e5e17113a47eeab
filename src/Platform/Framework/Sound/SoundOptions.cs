namespace Zorvane.Runtime.Common;

/// <summary>How a channel plays a clip.</summary>
public readonly record struct SoundOptions()
{
    public float Volume { get; init; } = 1f;

    /// <summary>The lowest and the highest pitch; each playing draws its own.</summary>
    public Vector2 PitchRange { get; init; } = Vector2.One;

    /// <summary>Seconds over which the sound fades in.</summary>
    public float Transition { get; init; }

    /// <inheritdoc cref="SoundVoice.TimeMode"/>
    public TimeMode TimeMode { get; init; } = TimeMode.Real;

    /// <inheritdoc cref="SoundVoice.IsSpatial"/>
    public bool IsSpatial { get; init; }

    /// <inheritdoc cref="SoundVoice.Origin"/>
    public SceneObject? Origin { get; init; }

    public bool Loops { get; init; }
}
