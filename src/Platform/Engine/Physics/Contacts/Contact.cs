namespace Zorvane.Engine;

/// <summary>Two colliders that meet, as seen from the listener's object.</summary>
public readonly record struct Contact(Collider Own, Collider Other)
{
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}
