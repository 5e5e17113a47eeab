namespace Zorvane.Runtime.Cameras;

/// <summary>One part of a shot type's work, such as placing the shot or turning it. Every step does nothing unless overridden.</summary>
public abstract class ShotSystem
{
    /// <summary>The key in the shot type's table of systems: by default the hash of the class's name.</summary>
    public virtual int Id => TextHash.Of(GetType().Name);

    public virtual void Awake(ShotType shotType) { }

    public virtual void Start(ShotType shotType) { }

    /// <summary>The shot has become the camera's. The camera still stands where the previous shot left it.</summary>
    public virtual void Enable(ShotType shotType, ShotCamera camera) { }

    /// <summary>Runs in every late update, whether or not the shot is the camera's.</summary>
    public virtual void Update(ShotType shotType) { }

    public virtual void Disable(ShotType shotType) { }

    public virtual void Destroy(ShotType shotType) { }

    public virtual void DrawDebug(ShotType shotType) { }
}
