namespace Zorvane.Engine;

/// <summary>The host's real screen.</summary>
public interface IDisplay
{
    /// <summary>Writes the size, density and refresh rate to <see cref="Screen"/>.</summary>
    void Measure();
}
