/*
 * Names a button; without arguments both of its names are empty.
 */
namespace Ruvok.Runtime.Ravurir;

public sealed class FieldDeviceButton(string name, string displayName) : TFieldDeviceInput(name, displayName)
{
    public FieldDeviceButton()
        : this("", "") { }
}
