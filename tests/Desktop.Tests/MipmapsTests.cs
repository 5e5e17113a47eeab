/*
 * Checks how a mipmap level is shrunk from the one before and how many levels follow the first.
 */
using Zorvane.Desktop;

namespace Zorvane.Tests.DesktopTests;

public sealed class MipmapsTests
{
    [Fact]
    public void Each_texel_of_a_smaller_level_rounds_the_mean_of_the_four_below_and_an_odd_column_is_left_out()
    {
        // Three by two texels, bottom row first; the third column has no partner.
        byte[] pixels =
        [
            .. (byte[])[0, 10, 255, 1],
            .. (byte[])[1, 20, 255, 1],
            .. (byte[])[99, 99, 99, 99],
            .. (byte[])[2, 30, 255, 2],
            .. (byte[])[2, 40, 254, 2],
            .. (byte[])[99, 99, 99, 99],
        ];

        // Red is 5 / 4 = 1.25, so 1; blue is 1019 / 4 = 254.75, so 255; alpha is 6 / 4 = 1.5, so
        // 2.
        Assert.Equal([1, 25, 255, 2], Mipmaps.Halve(pixels, 3, 2));
    }

    /// <summary>
    /// The longer side decides: 512 halves nine times before it reaches 1, and 5 goes to 2 and then
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(128, 128, 7)]
    [InlineData(512, 8, 9)]
    [InlineData(5, 3, 2)]
    [InlineData(1, 1, 0)]
    public void The_levels_go_down_to_one_texel(int width, int height, int below)
    {
        Assert.Equal(below, Mipmaps.CountBelow(width, height));
    }
}
