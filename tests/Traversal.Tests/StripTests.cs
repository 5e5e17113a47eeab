/*
 * Exercises a character on an interactive strip: stick mapping, ends, anchoring, facing, changes
 * between strips and momentum. Each test describes a strip as fragments of content, enters it with
 * the fixture's player, runs the world for a set time and compares the place or rotation reached.
 * The expected numbers rest on the fixture's walking speed of four metres a second and on a strip
 * that reaches from -2 to 2 along its z axis.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.TraversalTests;

public sealed class StripTests : TraversalFixture
{
    /// <summary>
    /// A quarter of a second covers one metre, so the expected place is the direction itself. (0.4,
    /// 0.9) has length 0.985 and gives 0.9 / 0.985 = 0.914, while (0.8, 0.6) leans sideways and
    /// gives nothing without width. At width 1 its sideways 0.8 stops at half the width, 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0f, 1f, 0f, 1f)]
    [InlineData(0, "", 0.8f, 0.6f, 0f, 0f)]
    [InlineData(0, "", 0.4f, 0.9f, 0f, 0.914f)]
    [InlineData(1, "", 0.8f, 0.6f, 0.5f, 0.6f)]
    [InlineData(0, """ "inputX": "None", "inputZ": "NegativeX" """, 0.5f, 0f, 0f, -1f)]
    [InlineData(0, """ "inputZ": "AlwaysForward" """, 0f, 0f, 0f, 1f)]
    public void The_mapped_stick_moves_the_character_within_the_strip(
        int width,
        string motion,
        float right,
        float up,
        float x,
        float z
    )
    {
        Hands.TiltLeftStick(right, up);
        _ = Enter(AddStrip("Beam", $""" "width": {width} """, motion));
        World.Run(0.25);
        Near.Equal(new Vector3(x, 0f, z), Hero.Feet, 0.07f);
    }

    /// <summary>
    /// 0.7 s of walking covers 2.8, enough to pass an end at 2. The third case has both an exit and
    /// a continuation at B, and the exit wins.
    /// </summary>
    [Theory]
    [InlineData("", 1f, "Beam")]
    [InlineData(""" "exitOnEdgeA": true, "continueB": "@Next" """, 1f, "Next")]
    [InlineData(""" "exitOnEdgeB": true, "continueB": "@Next" """, 1f, null)]
    [InlineData(""" "exitOnEdgeA": true """, -1f, null)]
    public void Pushing_against_an_end_holds_continues_or_exits(string fields, float push, string? expected)
    {
        AddStrip("Next", place: """ "position": [0, 0, 4] """);
        _ = Enter(AddStrip("Beam", fields));
        Hands.TiltLeftStick(0, push);
        World.Run(0.7);
        Assert.Equal(expected, Traversing);
        Assert.Equal(expected == "Beam", MathF.Abs(Hero.Feet.Z) == 2f);
    }

    /// <summary>
    /// The strip spans z from 1 to 5 at x = 1, so its point nearest to the origin is (1, 5, 1). The
    /// feet end 0, 1 or 2 below that point.
    /// </summary>
    [Theory]
    [InlineData("Feet", 5f)]
    [InlineData("Center", 4f)]
    [InlineData("Crown", 3f)]
    public void The_anchor_is_put_on_the_nearest_point_of_the_strip_and_moves_with_it(string anchor, float height)
    {
        TraverseInteractive strip = AddStrip(
            "Bar",
            motion: $""" "anchor": "{anchor}" """,
            place: """ "position": [1, 5, 3] """
        );
        _ = Enter(strip);
        World.Run(0.2);
        Near.Equal(new Vector3(1f, height, 1f), Hero.Feet);

        strip.Transform.Position += Vectors.Right;
        World.Step();
        Near.Equal(new Vector3(2f, height, 1f), Hero.Feet);
    }

    /// <summary>
    /// The strip's yaw is added to a fixed rotation: 90 + 45 = 135. In path mode a moving character
    /// faces the way it goes, without the pitch, and a strip that points straight down gives no
    /// heading, so the yaw stays 0. For "Along" at yaw 120 the choice is between 120 and -60, and
    /// -60 is nearer to the current 0.
    /// </summary>
    [Theory]
    [InlineData(""" "rotation": [0, 45, 0] """, "[0, 90, 0]", 0f, 135f)]
    [InlineData(""" "rotationMode": "None" """, "[0, 90, 0]", 1f, 0f)]
    [InlineData(""" "rotationMode": "Path" """, "[-30, 90, 0]", -1f, -90f)]
    [InlineData(""" "rotationMode": "Path" """, "[0, 90, 0]", 0f, 0f)]
    [InlineData(""" "rotationMode": "Path", "rotationIdle": "Right" """, "[0, 30, 0]", 0f, -60f)]
    [InlineData(""" "rotationMode": "Path", "rotationIdle": "Left" """, "[0, 30, 0]", 0f, 120f)]
    [InlineData(""" "rotationMode": "Path", "rotationIdle": "Along" """, "[0, 120, 0]", 0f, -60f)]
    [InlineData(""" "rotationMode": "Path" """, "[90, 40, 0]", -1f, 0f)]
    public void The_character_turns_by_the_facing_rule(string fields, string rotation, float push, float yaw)
    {
        _ = Enter(AddStrip("Beam", fields, place: $""" "rotation": {rotation} """));
        Hands.TiltLeftStick(0, push);
        World.Run(0.4);
        Near.Equal(Rotations.Euler(new Vector3(0f, yaw, 0f)), Hero.Transform.Rotation);
    }

    [Fact]
    public void A_change_moves_over_the_exit_clip_and_takes_no_orders_until_it_has_arrived()
    {
        TraverseInteractive low = AddStrip("Low", motion: """ "exitAnimations": { "upward": "t/clip" } """);
        TraverseInteractive high = AddStrip(
            "High",
            """ "actions": {} """,
            """ "transitionEase": "QuadOut", "enterAnimations": { "downward": { "source": "t/clip", "length": 0.8 } } """,
            """ "position": [0, 4, 0] """
        );
        _ = Enter(low);
        _ = Traverse.ChangeTo(low, high, Hero, skipTransition: false);
        Hands.TiltLeftStick(0, 1);

        // These frames are about half of the exit clip's one second. QuadOut at a half gives 1 -
        // 0.5 * 0.5 = 0.75, and 0.75 of the 4 metres is 3.
        World.Step(33);
        Assert.Equal(3f, Hero.Feet.Y, 0.05f);
        Stance.TryJump();

        // The enter clip outlasts the move, and the curve must not carry the character back meanwhile.
        World.Run(1);
        Assert.Equal(("High", false), (Traversing, Stance.InInteractiveTransition));
        Near.Equal(new Vector3(0f, 4f, 0f), Hero.Feet);
        World.Run(0.1);
        Assert.True(Hero.Feet.Z > 0f);
    }

    [Fact]
    public void An_enter_clip_with_no_time_to_move_places_the_character_at_once()
    {
        _ = Enter(
            AddStrip(
                "High",
                motion: """ "transitionIn": 0, "enterAnimations": { "downward": "t/clip" } """,
                place: """ "position": [0, 4, 0] """
            )
        );
        // No step is run before this, so Enter itself must have moved the character.
        Near.Equal(new Vector3(0f, 4f, 0f), Hero.Feet);
    }

    [Fact]
    public void Momentum_carries_the_character_on_at_the_speed_that_it_had()
    {
        World.Await(
            Enter(
                AddStrip(
                    "Chute",
                    """ "exitOnEdgeB": true """,
                    """ "inputZ": "AlwaysForward", "applyMomentum": true, "momentumDuration": 0.5, "momentumTransition": 0 """
                )
            )
        );
        // The character leaves the strip at z = 2, and 0.5 s at an unfaded four metres a second
        // adds another 2.
        World.Run(0.5);
        Assert.Equal(4f, Hero.Feet.Z, 0.1f);
    }

    [Fact]
    public void Moving_along_a_strip_allocates_nothing()
    {
        // The default end at 2 would be reached in half a second, so the strip is lengthened to
        // keep the character moving. The ten steps leave the entering out of the measurement.
        _ = Enter(AddStrip("Beam", """ "positionB": 50 """, """ "inputZ": "AlwaysForward" """));
        World.Step(10);
        Assert.Equal(0, World.AllocatedOver(30));
    }
}
