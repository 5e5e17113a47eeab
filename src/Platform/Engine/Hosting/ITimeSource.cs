namespace Zorvane.Engine;

public interface ITimeSource
{
    /// <summary>Seconds since any fixed moment; never runs backwards.</summary>
    double Seconds { get; }

    /// <summary>The player's calendar date and time, for display and for records only.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Blocks the main thread.</summary>
    void Sleep(double seconds);

    /// <summary>Blocks until <see cref="Seconds"/> reaches the moment: exact where <see cref="Sleep"/> is not, but it burns a core.</summary>
    void SpinUntil(double moment);
}
