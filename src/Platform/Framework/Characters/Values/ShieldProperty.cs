/*
 * Holds a source of a shield, by default GetNone.
 */
namespace Zorvane.Runtime.Characters;

public sealed class ShieldProperty(ValueSource<IShield>? source) : Property<IShield>(source)
{
    public ShieldProperty()
        : this(new GetNone<IShield>()) { }
}
