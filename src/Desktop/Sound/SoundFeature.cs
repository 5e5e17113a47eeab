namespace Zorvane.Desktop;

/// <summary>Gives the engine the loudspeakers, if the machine has any.</summary>
internal sealed class SoundFeature : IDesktopFeature
{
    private readonly Speakers? m_Speakers = Speakers.TryOpen();

    public void Provide(Host host)
    {
        if (m_Speakers != null)
            host.Provide<ISoundOutput>(m_Speakers);
    }

    public void Dispose() => m_Speakers?.Dispose();
}
