namespace Zorvane.Runtime.Common;

/// <summary>Yields an audio clip; none until the designer picks one.</summary>
public sealed class SoundProperty(ValueSource<SoundClip>? source) : Property<SoundClip>(source)
{
    public SoundProperty()
        : this(new GetConstant<SoundClip>()) { }
}
