/*
 * Gives the input controls their access to single bits and little-endian floats within a device's
 * state bytes.
 */
using System.Buffers.Binary;

namespace Zorvane.Engine;

/// <summary>Reads and writes a device state. Positions count bits; bit 0 of a byte is its least significant.</summary>
internal static class StateBits
{
    public const int NUMBER_SIZE = 32;

    public static bool ReadBit(ReadOnlySpan<byte> state, int position) => (state[position / 8] & Mask(position)) != 0;

    public static void WriteBit(Span<byte> state, int position, bool value)
    {
        ref byte holder = ref state[position / 8];
        holder = (byte)(value ? holder | Mask(position) : holder & ~Mask(position));
    }

    /// <summary>
    /// The division drops any odd bits, so a number has to start on a whole byte.
    /// </summary>
    public static float ReadNumber(ReadOnlySpan<byte> state, int position) =>
        BinaryPrimitives.ReadSingleLittleEndian(state[(position / 8)..]);

    public static void WriteNumber(Span<byte> state, int position, float value) =>
        BinaryPrimitives.WriteSingleLittleEndian(state[(position / 8)..], value);

    /// <summary>
    /// Position 201 is bit 1 of byte 25, so its mask is 2.
    /// </summary>
    private static int Mask(int position) => 1 << (position % 8);
}
