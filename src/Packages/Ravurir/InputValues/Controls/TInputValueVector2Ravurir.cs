namespace Ruvok.Runtime.Ravurir;

/// <summary>Reads two axes straight from a control type, whatever that has written to the device.</summary>
[HideLabels]
public abstract class TInputValueVector2Ravurir<TType> : TwoAxisInputSource
    where TType : TControlType
{
    [Authored, ShortForm]
    private ControlReference m_DevuvorIdedazi = new();

    private TType? m_ControlType;

    /// <summary>Kept once it has been found.</summary>
    public TType? ControlType => m_ControlType ??= m_DevuvorIdedazi.Value?.ControlType as TType;
}
