/*
 * Falls back to a GetNone source when built without one.
 */
namespace Zorvane.Runtime.Characters;

public sealed class WeaponProperty(ValueSource<Weapon>? source) : Property<Weapon>(source)
{
    public WeaponProperty()
        : this(new GetNone<Weapon>()) { }
}
