namespace Zorvane.Engine;

/// <summary>What the contact tracker keeps for one mover.</summary>
internal sealed class MoverContacts
{
    /// <summary>The solid colliders that the last move ended against, which spares the tracker a query per mover.</summary>
    public readonly List<Collider> Touched = [];

    /// <summary>Where that move ended; once the mover is put elsewhere, it touches nothing until it moves again.</summary>
    public Vector3 TouchedAt;

    public List<Collider> Current = [];
    public List<Collider> Previous = [];
    public bool IsTracked;
}
