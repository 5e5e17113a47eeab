/*
 * Names a float control; without arguments both names are empty.
 */
namespace Ruvok.Runtime.Ravurir;

public sealed class FieldDeviceFloat(string name, string displayName) : TFieldDeviceInput(name, displayName)
{
    public FieldDeviceFloat()
        : this("", "") { }
}
