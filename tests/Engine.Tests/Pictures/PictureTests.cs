/*
 * Checks pictures drawn from short shape texts: how much area they cover, where they land and how
 * broken ones are refused. The area test rasterises the text directly, while the other two go
 * through sprite content, as a game would load it.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class PictureTests
{
    /// <summary>
    /// Expected areas are in units of a 64 by 64 square. A stroke of 4 on radius 20 leaves a ring
    /// between 18 and 22, so 484 - 324 = 160 times pi. The curved poly is a parabola of base 60 and
    /// height 30, which fills two thirds of that rectangle. The line is 50 long and gains two round
    /// ends of radius 3.
    /// </summary>
    [Theory]
    [InlineData("circle 32 32 20", Math.PI * 400)]
    [InlineData("circle 32 32 20 stroke 4", Math.PI * 160)]
    [InlineData("ellipse 32 32 30 10 turn 30", Math.PI * 300)]
    [InlineData("box 10.5 10.25 40 30", 29.5 * 19.75)]
    [InlineData("box 0 0 64 64; cut pie 32 32 20 0 90", 4096 - Math.PI * 100)]
    [InlineData("circle 32 32 20; keep box 0 0 32 64", Math.PI * 200)]
    [InlineData("poly 2 50 ~32 -10 62 50", 60 * 30 * 2 / 3.0)]
    [InlineData("line 10 10 40 50 stroke 6", 50 * 6 + Math.PI * 9)]
    [InlineData("circle 24 10 4 mirror spin 3", Math.PI * 16 * 6)]
    [InlineData("#ffffff80 circle 32 32 10 scale 2", Math.PI * 400 * 128 / 255)]
    public void A_shape_covers_its_true_area_at_any_size(string shape, double area)
    {
        foreach (int size in (int[])[64, 200])
        {
            double covered = ShapeDrawing.Parse(shape).Rasterise(size, size).Chunk(4).Sum(pixel => pixel[3] / 255.0);
            // Summed alpha counts pixels, so it is scaled back to the 64-unit square; at size 200
            // one pixel is worth 0.1024.
            Assert.Equal(area, covered * 64 * 64 / size / size, area * 0.01);
        }
    }

    [Fact]
    public void Shapes_are_placed_from_the_top_turn_clockwise_and_paint_over_earlier_ones()
    {
        using TestWorld world = new();
        Texture picture = Content
            .Parse<Sprite>(
                """{ "width": 64, "shape": "#ff0000 box 24 0 40 16; #0000ff circle 32 8 3; #00ff00 circle 32 8 4 turn 90" }"""
            )
            .Texture;

        // GetPixel counts rows from the bottom and shapes from the top, so row 62 is near the top
        // edge. The quarter turn about the centre takes the green circle from (32, 8) to (56, 32).
        Assert.Equal(Color.Red, picture.GetPixel(25, 62));
        Assert.Equal(Color.Blue, picture.GetPixel(32, 56));
        Assert.Equal(Color.Green, picture.GetPixel(56, 32));
        Assert.Equal(0f, picture.GetPixel(32, 8).A);
    }

    [Theory]
    [InlineData("""{ "$type": "Sprite", "shape": "circel 1 2 3" }""", "\"circel\" is not one of circle")]
    [InlineData("""{ "$type": "Sprite", "shape": "circle 1 2" }""", "ends too early")]
    [InlineData("""{ "$type": "Sprite", "shape": "circle 1 2 NaN" }""", "not a number")]
    [InlineData("""{ "$type": "Sprite", "shape": "circle 1 2 3 box 1 2 3 4" }""", "is missing")]
    [InlineData("""{ "$type": "Sprite", "shape": "#12 circle 1 2 3" }""", "not a colour")]
    [InlineData("""{ "$type": "Sprite", "width": 100000 }""", "sides must be")]
    public void A_broken_picture_is_refused_when_it_is_loaded(string json, string reason)
    {
        using TestWorld world = new TestWorld().With("sprites/broken", json);
        string message = Assert.Throws<ContentException>(() => Content.Load<Sprite>("sprites/broken")).Message;
        Assert.Contains("sprites/broken.json", message);
        Assert.Contains(reason, message);
    }
}
