/*
 * Names a two-axis control; without arguments both names are empty.
 */
namespace Ruvok.Runtime.Ravurir;

public sealed class FieldDeviceVector2(string name, string displayName) : TFieldDeviceInput(name, displayName)
{
    public FieldDeviceVector2()
        : this("", "") { }
}
