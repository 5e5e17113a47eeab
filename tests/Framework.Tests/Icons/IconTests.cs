/*
 * Draws icons from their attributes and checks the raw bytes, four to a pixel and 64 pixels to a
 * row. One test compares the concrete icon types with each other, the other samples two pixels of
 * a tinted icon with an overlay.
 */
using System.Reflection;

namespace Zorvane.Tests.FrameworkTests;

public sealed class IconTests
{
    [Fact]
    public void Every_general_icon_is_a_picture_of_its_own()
    {
        Type[] kinds =
        [
            .. typeof(Icon).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Icon)) && !type.IsAbstract),
        ];
        byte[][] pictures = [.. kinds.Select(kind => new IconAttribute(kind, ThemeColor.White).CreateIcon().Bytes)];

        // 64 rows of 64 pixels at 4 bytes make 16384.
        Assert.All(pictures, bytes => Assert.Equal(16384, bytes.Length));
        // Of 4096 pixels, 300 to 3000 must be more than half opaque, which rules out a blank
        // picture and a filled square.
        Assert.All(pictures, bytes => Assert.InRange(bytes.Chunk(4).Count(pixel => pixel[3] > 127), 300, 3000));
        // Arrays compare by reference, so the bytes are turned into text to find equal pictures.
        Assert.Equal(kinds.Length, pictures.DistinctBy(Convert.ToBase64String).Count());
    }

    [Fact]
    public void A_derived_attribute_tints_the_picture_and_the_overlay_keeps_its_own_colour_in_the_corner()
    {
        byte[][] pixels = [.. typeof(Marked).GetCustomAttribute<IconAttribute>()!.CreateIcon().Bytes.Chunk(4)];

        // Row 40, column 24 lies on the tinted disc; row 14, column 50 below lies on the overlay.
        Assert.Equal([255, 0, 0, 255], pixels[40 * 64 + 24]);
        Assert.Equal([0xe8, 0xea, 0xf0, 255], pixels[14 * 64 + 50]);
    }

    private sealed class RedIconAttribute(Type kind, Type overlay) : IconAttribute(kind, Color.Red, overlay);

    [RedIcon(typeof(IconDisc), typeof(DotOverlay))]
    private sealed class Marked;
}
