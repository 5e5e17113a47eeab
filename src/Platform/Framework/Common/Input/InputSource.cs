namespace Zorvane.Runtime.Common;

/// <summary>One way of reading the player. Its binding's owner starts it up, updates it once a frame and disposes of it.</summary>
public abstract class InputSource : IDisposable
{
    public virtual void StartUp() { }

    public virtual void Update() { }

    public virtual void Dispose() { }

    public override string ToString() => CatalogueEntry.Of(this).Title;
}
