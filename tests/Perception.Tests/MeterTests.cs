/*
 * Light, noise and smell meters are spawned on a canvas by Show, and the tests read the images and
 * text they drive. A source value is set or emitted, frames run while the meter follows it, and
 * the fill is compared with the expected ratio. The names A, B and Text in Show are what the
 * meters' "@" references point to.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class MeterTests : PerceptionFixture
{
    [Fact]
    public void A_section_shows_its_ratio_on_every_member_that_it_has()
    {
        // Set before the meter is spawned, so that it starts here and needs no time to settle. The
        // "dim" section shows the rest, 1 - 0.57 = 0.43.
        Lights.AmbientIntensity = 0.57f;
        Show(
            """
            "$type": "LuminanceUI", "dim": { "top": "@B", "left": "@B" },
            "lit": { "fill": "@A", "alpha": "@A", "scale": "@A", "right": "@A", "bottom": "@A", "percent": "@Text" }
            """
        );
        World.Step();

        UiImage image = World.Find<UiImage>("A");
        Assert.Equal((0.57f, 0.57f, new Vector3(0.57f)), (image.FillAmount, image.Color.A, image.Transform.LocalScale));
        Assert.Equal(
            (new Vector2(0f, 0.57f), new Vector2(0.57f, 1f)),
            (image.Rect.AnchorMinimum, image.Rect.AnchorMaximum)
        );
        Near.Equal(new Vector2(0.43f, 0f), World.Find<UiRect>("B").AnchorMinimum);
        Near.Equal(new Vector2(1f, 0.43f), World.Find<UiRect>("B").AnchorMaximum);
        Assert.Equal("57", World.Find<UiText>("Text").Text);
    }

    /// <summary>
    /// The ratio is the place within the limits: (0.3 - 0.2) / (0.4 - 0.2) = 0.5. An interval of 60
    /// outlasts the run, so that meter keeps its first reading of 1. NaN reads as empty and
    /// infinity as full.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "", 0.3f)]
    [InlineData(0.3f, "\"minIntensity\": 0.2, \"maxIntensity\": 0.4", 0.5f)]
    [InlineData(0.3f, "\"minIntensity\": 1", 0f)]
    [InlineData(0.3f, "\"update\": \"Interval\", \"interval\": 60", 1f)]
    [InlineData(float.NaN, "", 0f)]
    [InlineData(float.PositiveInfinity, "", 1f)]
    public void The_light_meter_settles_on_real_time(float luminance, string fields, float ratio)
    {
        Show($""" "$type": "LuminanceUI", "lit": "@A", {fields} """);
        World.Step();
        FrameClock.TimeScale = 0f;
        Lights.AmbientIntensity = luminance;
        World.Step(2);
        // The row that ends in ": 1" has minIntensity 1 and is empty even in full light. The
        // others must still be near their start after two frames, which shows the smoothing;
        // settling later with time stopped shows that it ignores the time scale.
        Assert.Equal(fields.EndsWith(": 1") ? 0f : 1f, FillOf("A"), 0.05f);
        World.Run(8);
        Assert.Equal(ratio, FillOf("A"), TOLERANCE);
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void The_noise_meter_marks_a_noise_that_reaches_the_din(float din, bool isAudible)
    {
        Player.Add<Perception>();
        Noises.GlobalDin = din;
        Show(""" "$type": "NoiseUI", "din": "@B", "noise": { "fill": "@A", "activeIfAudible": "@Text" } """);
        // Lets the din bar settle before the noise, which is read one frame after it is emitted.
        World.Run(2);
        Do("\"$EmitNoise\"");
        World.Step();

        Assert.Equal(din, FillOf("B"), TOLERANCE);
        // The din decides only the audible mark; the fill is the same when the noise is drowned.
        Assert.Equal(0.49f, FillOf("A"), TOLERANCE);
        Assert.Equal(isAudible, World.Find("Text").IsActive);
    }

    /// <summary>
    /// With "All" the chosen tag is ignored, so "cheese" still shows the emitted scent. With
    /// "Specific" it finds none and shows 0.
    /// </summary>
    [Theory]
    [InlineData("All", "cheese", 0.5f)]
    [InlineData("Specific", "my-scent-tag", 0.5f)]
    [InlineData("Specific", "cheese", 0f)]
    public void The_smell_meter_shows_one_scent_or_the_strongest(string scents, string tag, float ratio)
    {
        Player.Add<Perception>();
        Show($""" "$type": "SmellUI", "smell": "@A", "smoothTime": 0, "scents": "{scents}", "scent": "{tag}" """);
        Do("\"$EmitScent\"");
        World.Run(2.5);
        Assert.Equal(ratio, FillOf("A"), TOLERANCE);
    }

    private float FillOf(string name) => World.Find<UiImage>(name).FillAmount;

    private void Show(string meter) =>
        World.Spawn(
            $$"""
            { "components": ["Canvas", { {{meter}} }], "children": [
              { "name": "A", "components": ["UiImage"] }, { "name": "B", "components": ["UiImage"] },
              { "name": "Text", "components": ["BasicText"] }
            ] }
            """
        );
}
