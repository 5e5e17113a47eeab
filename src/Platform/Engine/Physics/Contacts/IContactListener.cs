namespace Zorvane.Engine;

/// <summary>
/// A component that hears, in the fixed step, when a <see cref="CapsuleMover"/> starts and stops overlapping a trigger
/// or touching a solid collider. The enabled listeners on both objects are told. Scenery never touches scenery.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact);

    /// <summary>Also comes after either collider was disabled, so the other may be destroyed by now.</summary>
    void OnContactEnd(Contact contact);
}
