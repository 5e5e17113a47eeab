namespace Zorvane.Engine;

public interface IAfterLoad
{
    /// <summary>
    /// Runs when everything that was loaded or copied along with this has its fields, inner values first. Throw a
    /// <see cref="ContentException"/> to reject the content; the reader adds the file and the place.
    /// </summary>
    void OnAfterLoad();
}
