/*
 * Paints the icons of the modules and their labels into one grey picture and compares it with a
 * stored one. The constructor does all the painting: it appends blank rows for a heading or a line
 * of cells, then Draw and Write put shapes on them through Ink. The rows must be appended first,
 * as Ink does not check the height. Afterwards ToPng encodes the pixels, and LooksLike tells
 * whether an existing file still matches.
 */
using StbImageSharp;
using StbImageWriteSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Zorvane.Catalogue;

/// <summary>Every icon with its name below it, module after module, as one grey picture.</summary>
internal sealed class IconSheet
{
    private const int COLUMNS = 8;
    private const int CELL_WIDTH = 176;
    private const int CELL_HEIGHT = 100;
    private const int HEADING_HEIGHT = 48;
    private const int WIDTH = COLUMNS * CELL_WIDTH;
    private const byte PAPER = 28;

    /// <summary>Processors round the last bit of a sine differently, which may show in an edge's shade.</summary>
    private const int SHADE_TOLERANCE = 3;

    private readonly stbtt_fontinfo m_Font;
    /// <summary>
    /// One byte per pixel, row after row from the top. Its length stays a multiple of WIDTH, from
    /// which Height is derived.
    /// </summary>
    private byte[] m_Pixels = [];

    public IconSheet(Module[] modules, byte[] font)
    {
        // The font has to be set before the loop, because headings and labels are measured with
        // it.
        m_Font = CreateFont(font, 0);
        foreach (Module module in modules.Where(module => module.Icons.Any()))
        {
            Write(module.Name, WIDTH / 2, AddRows(HEADING_HEIGHT) + 32, 26);
            foreach (Type[] row in module.Icons.Chunk(COLUMNS))
            {
                int top = AddRows(CELL_HEIGHT);
                foreach ((int column, Type icon) in row.Index())
                    Draw(icon, column * CELL_WIDTH + CELL_WIDTH / 2, top);
            }
        }
    }

    private int Height => m_Pixels.Length / WIDTH;

    /// <summary>
    /// "IconArrow" becomes "Arrow", and a name without the prefix is kept whole. The module pages
    /// use the same label, so a reader can find the icon on the sheet.
    /// </summary>
    public static string LabelOf(Type icon) =>
        icon.Name.StartsWith(nameof(Icon)) ? icon.Name[nameof(Icon).Length..] : icon.Name;

    public byte[] ToPng()
    {
        using MemoryStream file = new();
        new ImageWriter().WritePng(m_Pixels, WIDTH, Height, StbImageWriteSharp.ColorComponents.Grey, file);
        return file.ToArray();
    }

    public bool LooksLike(byte[] png)
    {
        byte[] other = ImageResult.FromMemory(png, StbImageSharp.ColorComponents.Grey).Data;
        // The lengths are compared first because Zip stops at the end of the shorter sequence, and
        // a picture cut short would otherwise match.
        return other.Length == m_Pixels.Length
            && other.Zip(m_Pixels).All(pair => Math.Abs(pair.First - pair.Second) <= SHADE_TOLERANCE);
    }

    /// <returns>The first of the new rows.</returns>
    private int AddRows(int count)
    {
        // On an empty sheet, adding 48 rows returns 0, and adding 100 more returns 148 - 100 = 48.
        m_Pixels = [.. m_Pixels, .. Enumerable.Repeat(PAPER, count * WIDTH)];
        return Height - count;
    }

    private void Draw(Type icon, int centre, int top)
    {
        byte[] picture = new IconAttribute(icon, ThemeColor.NormalText).CreateIcon().Bytes;
        for (int i = 0; i < Icon.SIZE * Icon.SIZE; i++)
        {
            (int rowFromBottom, int column) = Math.DivRem(i, Icon.SIZE);
            // The icon's rows start at the bottom, so row 0 lands on the lowest line and the
            // picture is turned upright. The fourth byte of a pixel serves as its coverage.
            Ink(
                centre - Icon.SIZE / 2 + column,
                top + Icon.SIZE - rowFromBottom,
                picture[i * Texture.BYTES_PER_PIXEL + 3]
            );
        }
        Write(LabelOf(icon), centre, top + Icon.SIZE + 18, 13);
    }

    private unsafe void Write(string text, int centre, int baseline, float size)
    {
        float scale = stbtt_ScaleForPixelHeight(m_Font, size);
        // The text is centred by taking half of its scaled width from the centre.
        float pen = centre - text.Sum(Advance) * scale / 2;
        foreach (char letter in text)
        {
            int width,
                height,
                left,
                top;
            byte* glyph = stbtt_GetCodepointBitmapSubpixel(
                m_Font,
                scale,
                scale,
                pen % 1,
                0,
                letter,
                &width,
                &height,
                &left,
                &top
            );
            // The fraction of the pen went into the glyph's rendering, so whole pixels are enough
            // here. A space has an empty bitmap, so the loop is skipped and the pen just moves on.
            for (int i = 0; i < width * height; i++)
                Ink((int)pen + left + i % width, baseline + top + i / width, glyph[i]);
            // The bitmap lies in unmanaged memory, which the garbage collector does not release.
            stbtt_FreeBitmap(glyph, null);
            pen += Advance(letter) * scale;
        }
    }

    private unsafe int Advance(char letter)
    {
        int advance;
        stbtt_GetCodepointHMetrics(m_Font, letter, &advance, null);
        return advance;
    }

    private void Ink(int x, int y, byte coverage)
    {
        // Moves the pixel towards white by its coverage: paper 28 at coverage 128 gains 227 * 128
        // / 255 = 113 and becomes 141. Full coverage gives 255, so the sum cannot overflow.
        // Columns outside the sheet are dropped.
        if (x is >= 0 and < WIDTH)
            m_Pixels[y * WIDTH + x] += (byte)((byte.MaxValue - m_Pixels[y * WIDTH + x]) * coverage / byte.MaxValue);
    }
}
