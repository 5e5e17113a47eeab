/*
 * Holds the names of a layout control and writes it into the device's packed state. Derived
 * classes supply the layout and the size, and AddControlToBuilder uses both to place the control
 * and move the caller's byte and bit offsets on for the next one.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>One control of the virtual device's layout.</summary>
[Title("Input Control")]
[Image(typeof(IconRing), ThemeColor.Yellow)]
public abstract class TInputControl(string name, string displayName) : PolymorphicItem
{
    private const int BITS_PER_BYTE = 8;

    [Authored, ShortForm]
    private string m_Name = name;

    [Authored]
    private string m_DisplayName = displayName;

    public string Name => m_Name;
    public string DisplayName => m_DisplayName;

    /// <summary>One of the <see cref="ControlLayouts"/>.</summary>
    public abstract string Layout { get; }

    public abstract int ControlSizeInBits { get; }

    public override string Title
    {
        get
        {
            string label = DisplayName == "" ? Name : DisplayName;
            string path = Name == "" ? "" : $"path: {ZivizezEdozuv.PATH_PREFIX}{Name}";
            return $"[{Layout}] {label}     <i><color=#808080ff>{path}     sizeInBits: {ControlSizeInBits}";
        }
    }

    /// <summary>Adds the control at the running position and moves that past it. Numbers start on a whole byte.</summary>
    public virtual void AddControlToBuilder(DeviceLayoutBuilder builder, ref int byteOffset, ref int bitOffset)
    {
        // At bit 3 this skips 5 bits to reach bit 0 of the next byte; smaller controls may share a
        // byte.
        if (ControlSizeInBits >= BITS_PER_BYTE && bitOffset > 0)
            Advance(BITS_PER_BYTE - bitOffset, ref byteOffset, ref bitOffset);
        builder.Add(Name, Layout, byteOffset, bitOffset, DisplayName);
        Advance(ControlSizeInBits, ref byteOffset, ref bitOffset);
    }

    protected static void Advance(int bits, ref int byteOffset, ref int bitOffset)
    {
        // The byte has to be worked out first, as the next line overwrites bitOffset. One bit from
        // bit 7 gives the next byte, bit 0.
        byteOffset += (bitOffset + bits) / BITS_PER_BYTE;
        bitOffset = (bitOffset + bits) % BITS_PER_BYTE;
    }
}
