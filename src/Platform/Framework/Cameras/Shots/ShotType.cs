namespace Zorvane.Runtime.Cameras;

/// <summary>
/// What a camera shot does. Each hook passes its step on to all the type's systems, in their order, so a kind usually
/// does no more than list them.
/// </summary>
public abstract class ShotType
{
    /// <summary>The owner; set before any hook is called.</summary>
    public CameraShot Shot { get; private set; } = null!;

    /// <summary>The shot's object as both self and target.</summary>
    public SelfTargetPair Pair { get; private set; } = null!;

    /// <summary>Whether a camera is showing this shot.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The pose that the systems set and the camera takes.</summary>
    public Transform Transform => Shot.Transform;

    public TimeMode TimeMode => Shot.TimeMode;

    /// <summary>The point that the camera keeps in clear sight by coming in front of walls. With none, it does not.</summary>
    public virtual Vector3? Focus => null;

    /// <summary>What may stand between the focus and the camera, with everything below it.</summary>
    public virtual Transform?[] Ignore => [];

    /// <summary>Whether the player's own hand turns the view now.</summary>
    public virtual bool IsTurnedByHand => false;

    // Listed at first use, because content may replace the systems that the constructor made.
    private ShotSystem[] Systems => field ??= [.. ListSystems()];

    public ShotSystem? FindSystem(int id) => Array.Find(Systems, system => system.Id == id);

    public TSystem? FindSystem<TSystem>()
        where TSystem : ShotSystem => Systems.OfType<TSystem>().FirstOrDefault();

    protected abstract IEnumerable<ShotSystem> ListSystems();

    protected internal virtual void BeforeAwake() => Array.ForEach(Systems, system => system.Awake(this));

    protected internal virtual void BeforeStart() => Array.ForEach(Systems, system => system.Start(this));

    protected virtual void BeforeEnable(ShotCamera camera) =>
        Array.ForEach(Systems, system => system.Enable(this, camera));

    protected internal virtual void BeforeUpdate()
    {
        foreach (ShotSystem system in Systems)
        {
            if (system is not LookSystem)
                system.Update(this);
        }
    }

    protected internal virtual void AfterUpdate() { }

    protected virtual void BeforeDisable() => Array.ForEach(Systems, system => system.Disable(this));

    protected internal virtual void BeforeDestroy() => Array.ForEach(Systems, system => system.Destroy(this));

    internal void AttachTo(CameraShot shot)
    {
        Shot = shot;
        Pair = new SelfTargetPair(shot.SceneObject);
    }

    internal void Activate(ShotCamera camera)
    {
        IsActive = true;
        BeforeEnable(camera);
    }

    internal void Deactivate()
    {
        if (!IsActive)
            return;

        IsActive = false;
        BeforeDisable();
    }

    internal void DrawDebug()
    {
        foreach (ShotSystem system in Systems)
            system.DrawDebug(this);
    }
}
