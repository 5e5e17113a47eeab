/*
 * Checks how a link finds its two ends, A and B, and how it brings a character from one to the
 * other. The tests add a link from content text, run it on the hero or on another character,
 * advance the world by seconds or frames and compare the feet with worked positions. State mode
 * moves at a speed along an arch, while clip mode lasts as long as its animation and is shaped by
 * a sequence of position, rotation, gravity and instruction clips. Further tests cover what
 * follows a link: a continuation, a resumed follower and a zipline drawn along it.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.TraversalTests;

public sealed class LinkTests : TraversalFixture
{
    /// <summary>
    /// A lies 2 to the right of the link and B 4 further on, with a quarter turn at B, so halfway
    /// is z 2 at 45 degrees.
    /// </summary>
    private const string AHEAD =
        """ "type": { "localPositionA": [2, 0, 0], "localPositionB": [2, 0, 4], "localRotationB": [0, 90, 0] } """;

    /// <summary>
    /// Positions are local to the link. Width 2 allows x from -1 to 1, so 0.5 is kept and -9
    /// becomes -1, while no width means x 0. The line keeps z 3 but cuts 12 to its end at 10. On
    /// the surface x 10 becomes 2, and an offset of (1, 0, 1) shifts the limits as well, which
    /// gives 3 for x, and -3 and 5 for z.
    /// </summary>
    [Theory]
    [InlineData("{}", 1f, 0f, 0f, -2f, 0f, 2f)]
    [InlineData("""{ "width": 2 }""", 0.5f, 0f, 0.5f, -2f, 0.5f, 2f)]
    [InlineData("""{ "width": 2 }""", -9f, 0f, -1f, -2f, -1f, 2f)]
    [InlineData("\"$SlideOnLine\"", 1f, 3f, 0f, 3f, 0f, 10f)]
    [InlineData("\"$SlideOnLine\"", 1f, 12f, 0f, 10f, 0f, 10f)]
    [InlineData("\"$SlideOnSurface\"", 10f, -1f, 2f, -1f, 2f, 4f)]
    [InlineData("""{ "$type": "SlideOnSurface", "localOffset": [1, 0, 1] }""", 10f, -9f, 3f, -3f, 3f, 5f)]
    [InlineData("""{ "$type": "WarpToTarget", "localOffset": [0, 0, 1] }""", -1.5f, -6f, -1.5f, 1f, -1.5f, 1f)]
    public void Each_type_finds_its_ends_from_where_the_character_stands(
        string type,
        float x,
        float z,
        float ax,
        float az,
        float bx,
        float bz
    )
    {
        TraverseLink link = AddLink(
            "Gap",
            $""" "type": {type} """,
            place: """ "position": [3, 0, 1], "rotation": 70, "scale": 2 """
        );
        // The link is moved, turned and doubled in size, so the local expectations hold only if
        // the character's world position is converted back correctly.
        Hero.Driver.Teleport(link.Transform.PointToWorld(new Vector3(x, 0f, z)));
        TraverseLinkData data = link.Type!.ToTraverseLinkData(Hero, link);
        Near.Equal(new Vector3(ax, 0f, az), data.positionA);
        Near.Equal(new Vector3(bx, 0f, bz), data.positionB);
    }

    [Fact]
    public void State_mode_goes_to_A_and_then_arches_to_B_moving_once_a_frame()
    {
        Task traversal = AddLink("Gap", AHEAD, """ "lift": 1 """).Run(Hero);
        World.Run(0.25 + FRAME);
        Near.Equal(new Vector3(2f, 0f, 0f), Hero.Feet, 0.05f);

        // The way from A to B is 4 long at a speed of 2, so one second reaches the middle, where
        // the lift of 1 is at its full height and half of the turn is done.
        World.Run(1);
        Near.Equal(new Vector3(2f, 1f + Hero.Driver.SkinWidth, 2f), Hero.Feet, 0.01f);
        Assert.Equal(45f, Hero.Transform.EulerAngles.Y, 1f);
        Assert.Equal(2f, Hero.Driver.DesiredVelocity.Length(), 0.01f);

        World.Await(traversal, 1.1);
        Near.Equal(new Vector3(2f, 0f, 4f), Hero.Feet, 0.1f);
        AssertIsFree();
    }

    /// <summary>
    /// The wall stands across the path at z 2. A blocked character stays before it, yet the link
    /// still ends and the await returns.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(""" , "ignoreColliders": "@Wall" """, true)]
    public void A_link_passes_only_through_what_it_ignores(string fields, bool passes)
    {
        World.Spawn(
            """{ "name": "Wall", "position": [2, 0, 2], "components": [{ "$type": "BoxCollider", "size": [9, 9, 0.2] }] }"""
        );
        World.Await(AddLink("Gap", AHEAD + fields).Run(Hero));
        Assert.Equal(passes, Hero.Feet.Z > 2f);
    }

    [Theory]
    [InlineData(false, "Next")]
    [InlineData(true, null)]
    public void Only_a_finished_link_continues(bool isCancelled, string? expected)
    {
        AddStrip("Next");
        Task traversal = AddLink("Gap", """ "continueTo": "@Next" """).Run(Hero);
        if (isCancelled)
            Stance.ForceCancel();
        // Cancelling completes the task as well, so what tells the two cases apart is whether Next
        // has been entered.
        World.Await(traversal);
        Assert.Equal(expected, Traversing);
    }

    [Fact]
    public void A_link_without_a_type_leads_to_its_origin_upright()
    {
        World.Await(AddLink("Gap", """ "type": null """, place: """ "position": [1, 0, 1] """).Run(Hero));
        Near.Equal(new Vector3(1f, 0f, 1f), Hero.Feet, 0.1f);
        Near.Equal(Quaternion.Identity, Hero.Transform.Rotation);
    }

    /// <summary>
    /// Both characters share one link and one sequence but start nine frames apart, so progress and
    /// start position must be kept for each user. The width of 20 reaches 10 to either side, which
    /// lets the second keep its x of -8.
    /// </summary>
    [Fact]
    public void Warping_leads_two_users_of_one_motion_each_by_way_of_A_onto_B()
    {
        Character other = World.Spawn<Character>("""{ "position": [-8, 1, 0], "components": ["Character"] }""");
        TraverseLink link = AddClipLink(
            """ "type": { "localPositionA": [0, 0, 2], "localPositionB": [0, 0, 6], "localRotationB": [0, 90, 0], "width": 20 } """,
            """ "position": { "duration": 1, "mode": "FromPointToPoint", "lift": 0.5 }, "rotation": { "duration": 1 }, "gravity": [] """
        );
        Task traversal = link.Run(Hero);
        World.Step(9);
        Near.Equal(new Vector3(0f, 0f, 1f), Hero.Feet, 0.05f);
        _ = link.Run(other);

        World.Step(32);
        // Halfway between A at z 2 and B at z 6, with the whole lift of 0.5.
        Near.Equal(new Vector3(0f, 0.5f, 4f), Hero.Feet, 0.05f);
        World.Await(traversal);
        // Gives the second character time for the nine frames by which it started later.
        World.Run(0.3);
        Near.Equal(new Vector3(0f, 0f, 6f), Hero.Feet, 0.03f);
        Near.Equal(new Vector3(-8f, 0f, 6f), other.Feet, 0.03f);
        Assert.Equal(90f, Hero.Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void Root_motion_moves_the_character_until_a_warp_takes_over()
    {
        World.With(
            "t/rise",
            """{ "$type": "AnimationClip", "keys": [{ "ease": "Linear" }, { "time": 1, "ease": "Linear", "root": [0, 2, 0] }] }"""
        );
        Task traversal = AddClipLink(
                """ "type": { "$type": "WarpToTarget", "localOffset": [0, 1, 3], "rotation": false } """,
                """ "position": { "start": 0.5, "duration": 0.5 }, "gravity": [] """,
                "t/rise"
            )
            .Run(Hero);
        World.Run(0.5);
        // The root rises 2 in one second, so half of that is reached just as the warp begins.
        Near.Equal(new Vector3(0f, 1f, 0f), Hero.Feet, 0.1f);
        World.Await(traversal);
        World.Step();
        // The warp's target is at height 1. Had the root motion gone on beside it, the hero would
        // end higher.
        Near.Equal(new Vector3(0f, 1f, 3f), Hero.Feet, 0.05f);
    }

    /// <summary>
    /// The samples fall at about 0.2, 0.4 and 0.6 seconds: before, within and after the gravity
    /// clip, which runs from 0.25 to 0.5. The floor counts only in the middle one, while the factor
    /// of 0.5 outlasts the clip.
    /// </summary>
    [Fact]
    public void The_gravity_clip_brings_collisions_back_for_its_span_and_its_factor_for_good()
    {
        Collider floor = World.Find<Collider>("Floor");
        _ = AddClipLink(
                """ "ignoreColliders": "@Floor" """,
                """ "gravity": { "start": 0.25, "duration": 0.25, "gravity": 0.5 }, "instructions": { "start": 0.5, "instructions": "$Log:half" } """
            )
            .Run(Hero);
        (bool, float, string) After(double seconds)
        {
            World.Run(seconds);
            return (Hero.Driver.Mover.Ignores(floor), Hero.Driver.GravityFactor, Said());
        }

        Assert.Equal((true, 0f, ""), After(0.2));
        Assert.Equal((false, 0.5f, ""), After(0.2));
        Assert.Equal((true, 0.5f, "half"), After(0.2));
    }

    /// <summary>
    /// One second at speed 2 takes 0.5, less a fade of 0.25 leaves 0.25 seconds, or 16 frames here.
    /// A fade longer than the clip leaves nothing, so the link ends at once.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.25f, 16)]
    [InlineData(1f, 2f, 0)]
    public void A_clip_link_lasts_its_clip_at_its_speed_less_the_fade(float speed, float fade, int frames)
    {
        Task traversal = AddLink(
                "Gap",
                motion: FormattableString.Invariant(
                    $""" "mode": "AnimationClip", "animationClip": "t/clip", "animationSpeed": {speed}, "transitionOut": {fade} """
                )
            )
            .Run(Hero);
        Assert.Equal(frames, World.Until("the link ends", () => traversal.IsCompleted));
        World.Step();
        // Even the link that takes no frames has to deliver the character to its far end.
        Assert.Equal(2f, Hero.Feet.Z, 0.01f);
    }

    [Fact]
    public void A_follower_follows_again_afterwards()
    {
        Character dog = World.Spawn<Character>(
            """
            { "position": [9, 1, 0], "components": ["Character",
              { "$type": "Trigger", "event": "$OnStart", "instructions": { "$type": "Follow", "character": "$Self", "target": "$Player" } }] }
            """
        );
        // Lets the start trigger set the dog following before the link takes it over.
        World.Step(2);
        World.Await(AddLink("Gap", place: """ "position": [9, 0, 0] """).Run(dog));
        World.Until("the dog is back", () => Vector3.Distance(dog.Position, Hero.Position) < 4f, 3);
    }

    [Fact]
    public void The_zipline_follows_its_link_by_more_than_a_millimetre()
    {
        TraverseLink link = AddLink("Cable", """ "type": "$SlideOnLine" """, place: """ "rotation": 90 """);
        var line = World.Spawn<LineRenderer>(
            """{ "components": ["LineRenderer", { "$type": "Zipline", "traverseLink": "@Cable" }] }"""
        );
        // The small move comes first, while the line is still drawn at height 0, and must leave it
        // there. The large one has to redraw it.
        foreach ((float height, float shown) in new[] { (0.0005f, 0f), (1f, 1f) })
        {
            link.Transform.Position = Vectors.Up * height;
            World.Step();
            Near.Equal(new Vector3(10f, shown, 0f), line.Points[1]);
        }
    }

    /// <summary>A link in clip mode whose sequence lasts the clip's whole second.</summary>
    private TraverseLink AddClipLink(string fields, string sequence, string clip = "t/clip") =>
        AddLink(
            "Gap",
            fields,
            $$""" "mode": "AnimationClip", "animationClip": "{{clip}}", "transitionIn": 0, "transitionOut": 0, "animationSequence": { {{sequence}} } """
        );
}
