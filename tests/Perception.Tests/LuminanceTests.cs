/*
 * Light readings are taken at a body's position, mostly from one lamp that AddLight puts at z =
 * -3. The tests cover the share of each kind of light, shading by panes, the reuse of a reading
 * within a frame, and kinds that cannot be measured. Ambient light starts at 0 here, so a reading
 * shows the lamp alone unless a test raises it.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class LuminanceTests : PerceptionFixture
{
    private const string POINT = "\"range\": 10";
    private const string SPOT = "\"kind\": \"Spot\", \"outerAngle\": 60, \"innerAngle\": 20, \"range\": 10";
    private const string SUN = "\"kind\": \"Directional\"";

    /// <summary>
    /// Runs after the fixture's constructor, which sets full light.
    /// </summary>
    public LuminanceTests() => Lights.AmbientIntensity = 0f;

    /// <summary>
    /// Five metres into a range of 10 gives √0.5 = 0.7071. The spot's outerAngle is a full cone: x
    /// = 1.8199 lies 20 degrees off its axis and is lit, 3.0043 lies 31 degrees off and is not.
    /// Negative intensity adds nothing.
    /// </summary>
    [Theory]
    [InlineData(POINT, "[5, 0, -3]", 0.7071f)]
    [InlineData(POINT, "[10, 0, -3]", 0f)]
    [InlineData(POINT + ", \"intensity\": -1", "[5, 0, -3]", 0f)]
    [InlineData(POINT + ", \"enabled\": false", "[5, 0, -3]", 0f)]
    [InlineData(SPOT, "[1.8199, 0, 2]", 0.5774f)]
    [InlineData(SPOT, "[3.0043, 0, 2]", 0f)]
    [InlineData(SPOT + ", \"intensity\": -1", "[0, 0, -1]", 0f)]
    [InlineData("\"kind\": \"Spot\", \"range\": 0", "[0, 0, -3]", 0f)]
    [InlineData(SUN + ", \"intensity\": 0.4", "[90, 0, 0]", 0.4f)]
    public void Each_kind_of_light_adds_to_the_ambient_value(string light, string position, float share)
    {
        Lights.AmbientIntensity = 0.1f;
        AddLight(light);
        Assert.Equal(0.1f + share, Lights.LuminanceAt(Add(position).Transform), TOLERANCE);
    }

    /// <summary>
    /// Damping comes off before doubling: (0.7071 - 0.2) * 2 = 1.0142. The result may fall below
    /// zero, as (0.7071 - 1) * 2 shows. A plain wall shades fully unless it is a trigger.
    /// </summary>
    [Theory]
    [InlineData(POINT, null, true, 1.4142f)]
    [InlineData(POINT, null, false, 0f)]
    [InlineData(POINT, "\"sightDamping\": 0.2", false, 1.0142f)]
    [InlineData(SPOT, "\"sightDamping\": 1", false, -0.5858f)]
    [InlineData(SUN, null, true, 2f)]
    [InlineData(SUN, null, false, 0f)]
    [InlineData(SUN, "\"sightDamping\": 0.2", false, 1.6f)]
    public void Scenery_shades_a_body_before_the_multiplier(string light, string? pane, bool isTrigger, float luminance)
    {
        AddLight(light, "\"multiplier\": 2");
        AddPane(0f, pane, isTrigger);
        Assert.Equal(luminance, Lights.LuminanceAt(Player.Transform), TOLERANCE);
    }

    [Fact]
    public void A_reading_holds_for_its_frame_and_place_and_a_destroyed_light_is_forgotten()
    {
        SceneObject lamp = AddLight(SUN);
        Assert.Equal(1f, Lights.LuminanceAt(Player.Transform));
        // The change goes unseen within the same frame and place; only moving the player forces a
        // new reading, 1 + 0.5.
        Lights.AmbientIntensity = 0.5f;
        Assert.Equal(1f, Lights.LuminanceAt(Player.Transform));
        Player.Transform.Position += Vectors.Forward;
        Assert.Equal(1.5f, Lights.LuminanceAt(Player.Transform));

        lamp.Destroy();
        World.Step();
        Assert.Equal(0.5f, Lights.LuminanceAt(Player.Transform));
        Assert.Empty(Lights.Instances);
    }

    [Theory]
    [InlineData("Area")]
    [InlineData("Disc")]
    public void A_light_that_cannot_be_measured_fails_the_sight_pass_with_its_reason(string kind)
    {
        AddLight($"\"kind\": \"{kind}\"");
        // The guard is needed because it is his sight pass that reads the light and logs the
        // failure.
        AddPerceiver("\"$See\"");
        World.Step(2);
        Assert.Contains($"{kind} lights are not Luminance types supported", World.Log.TakeAll()[0].Message);
    }

    /// <summary>Five metres from the player, and pointing at him.</summary>
    private SceneObject AddLight(string light, string luminance = "") =>
        Add("[0, 0, -3]", $$"""{ "$type": "Light", {{light}} }, { "$type": "Luminance", {{luminance}} }""");
}
