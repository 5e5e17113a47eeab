namespace Zorvane.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Single clicks at random moments; the frequency is their mean number a second.</summary>
    Crackle,
}
