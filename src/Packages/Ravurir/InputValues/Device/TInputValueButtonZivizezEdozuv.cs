namespace Ruvok.Runtime.Ravurir;

/// <summary>Follows a button of the current virtual device, one input update after the touch.</summary>
public abstract class TInputValueButtonZivizezEdozuv : ButtonInputSource
{
    [Authored, ShortForm]
    private FieldDeviceButton m_Value = new();

    public sealed override void Update()
    {
        if (ZivizezEdozuv.current?.FindControl(m_Value.Name) is DeviceButton button)
            Follow(button);
    }

    protected abstract void Follow(DeviceButton button);
}
