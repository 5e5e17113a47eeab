/*
 * Tests how a striker finds colliders along its path and how its trail mesh is built, shortened
 * and faded. Begin spawns a striker at x = -3 and opens a swing with OnBegin, after which a test
 * moves the transform and either calls OnUpdate itself or steps the world. Drag lays down a
 * straight path along Z, one knot per step. Trail results are read from the striker's segments and
 * from the meshes submitted for drawing.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

public sealed class StrikerTests : MeleeFixture
{
    /// <summary>
    /// The striker jumps from x = -3 to 3, past a sphere at 0. Two predictions test x = 0 and x =
    /// 3, so the midpoint finds the sphere; one tests x = 3 alone and misses, as does -1. The
    /// capsule is centred one unit off the path and touches the sphere's near side, at z = -0.5,
    /// when laid along Z but not when upright.
    /// </summary>
    [Theory]
    [InlineData("{ \"radius\": 0.2 }", 1, "", null)]
    [InlineData("{ \"radius\": 0.2 }", 2, "", 0f)]
    [InlineData("{ \"radius\": 0.2 }", -1, "", null)]
    [InlineData("{ \"radius\": 0.2 }", 2, "\"isTrigger\": true", null)]
    [InlineData("""{ "$type": "Capsule", "position": [0, 0, -1], "direction": "Z" }""", 2, "", -0.5f)]
    [InlineData("""{ "$type": "Capsule", "position": [0, 0, -1] }""", 2, "", null)]
    public void A_sweep_finds_what_lies_on_one_of_its_steps(
        string shape,
        int predictions,
        string collider,
        float? contactZ
    )
    {
        World.Spawn($$"""{ "position": [0, 5, 0], "components": [{ "$type": "SphereCollider", {{collider}} }] }""");
        Striker striker = Begin($"\"shape\": {shape}");
        striker.Transform.Position += Vectors.Right * 6f;

        Assert.Equal(
            contactZ,
            (float?)striker.OnUpdate(predictions).Select(output => (float?)output.Point.Z).SingleOrDefault()
        );
        // The striker now rests at x = 3, clear of the sphere, so an update without movement
        // reports nothing.
        Assert.Empty(striker.OnUpdate(predictions));
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(6, "hit")]
    public void A_blade_that_an_arm_whips_round_in_one_slow_frame_hits_by_its_predictions(
        int predictions,
        string expected
    )
    {
        // A frame lasts 0.05 s, but the last two keys of the swing are 0.03 s apart. The blade can
        // pass the post between two frames, and the hit then depends on the positions sampled in
        // between.
        World.FrameTime = 1.0 / 20;
        var swordsman = World.Spawn<Character>(
            """
            { "template": "characters/walker", "position": [10, 1, 0], "children": [{ "name": "@RightGrip", "components": [
              { "$type": "Striker", "shape": { "$type": "Capsule", "direction": "Z", "position": [0, 0, 0.6] } }] }] }
            """
        );
        World.Spawn(
            """{ "position": [10, 1, 1], "components": [{ "$type": "CapsuleCollider", "radius": 0.05, "height": 2 }, "CanHit"] }"""
        );
        Skill whip = AddSkill(
            "whip",
            $$"""
            "strike": { "predictions": {{predictions}} }, "animation": { "length": 1, "keys": [
              { "rightHand": { "at": [0.4, 1.3, 0.3], "aim": [1, 0, 0.6] } }, { "time": 0.41 },
              { "time": 0.44, "rightHand": { "at": [-0.2, 1.3, 0.3], "aim": [-1, 0, 0.6] } }] }
            """
        );
        MeleeStance.Of(swordsman).PlaySkill(new MeleeWeapon(), whip, null);
        World.Run(1);
        Assert.Equal(expected, Said());
    }

    /// <summary>
    /// With 41 knots the path ends at z = 5, so a tail at 3 means a trail of two units, and a
    /// length of 1 moves the tail to 4. Five knots cover just half a unit, so the whole path is
    /// kept. A negative quad count still yields one quad, which is two segments.
    /// </summary>
    [Theory]
    [InlineData(5, "", 33, 0f)]
    [InlineData(41, "", 14, 3f)]
    [InlineData(41, """ "trail": { "length": 1 } """, 8, 4f)]
    [InlineData(5, """ "trail": { "quads": -5 } """, 2, 0f)]
    public void A_trail_covers_the_end_of_the_path_at_even_steps(int knots, string skill, int segments, float tail)
    {
        Striker striker = Begin(skill: skill);
        Drag(striker, knots);

        Assert.Equal(segments, striker.Trail.Segments.Count);
        // Segments run from the oldest to the newest, so the first is the tail and the last ends
        // at the striker's present edge.
        Near.Equal(new Vector3(-2.75f, 5f, tail), striker.Trail.Segments[0].A);
        Assert.Equal(striker.Trail.EdgeB, striker.Trail.Segments[^1].B);

        Mesh mesh = FrameMeshes.Submitted[0].Mesh;
        // A segment gives two vertices and a pair of neighbours one quad of six indices: 14
        // segments make 28 vertices and 78 indices.
        Assert.Equal((2 * segments, 6 * (segments - 1)), (mesh.Positions.Count, mesh.Indices.Count));
        Assert.Equal((new Vector2(0, 1), new Vector2(1, 0)), (mesh.TextureCoordinates[0], mesh.TextureCoordinates[^1]));
    }

    [Fact]
    public void A_trail_rounds_off_a_swing_that_was_seen_in_few_frames()
    {
        // Point A moves on a circle of radius 1, about 2.36 units over 135 degrees, of which the
        // trail keeps the newest 1.4.
        Striker striker = Begin(""" "trail": { "pointA": [0, 0, 1], "pointB": [0, 0, 0.5], "length": 1.4 } """);
        for (int degrees = 0; degrees <= 135; degrees += 45)
        {
            striker.Transform.Rotation = Rotations.Euler(0, degrees, 0);
            World.Step();
        }

        // Straight lines between the knots would sag to 0.92.
        Assert.All(
            striker.Trail.Segments,
            segment => Assert.Equal(1f, Vector3.Distance(segment.A, striker.Transform.Position), 0.015f)
        );
    }

    [Fact]
    public void A_stopped_trail_shrinks_and_fades_even_when_its_section_has_gone()
    {
        SceneObject section = World.Spawn("""{ "name": "Section" }""");
        Striker striker = Begin(""" "section": "@Section" """);
        Drag(striker, 41);
        section.Destroy();
        World.Step();
        striker.OnStop();

        World.FrameTime = Trail.FADE_TIME / 2;
        World.Step();
        // Half the fade time halves both the alpha and the length: the tail moves from z = 3 to 4
        // while the tip stays at 5.
        Assert.Equal(0.5f, FrameMeshes.Submitted[0].Color.A, 0.001f);
        Assert.Equal(4f, striker.Trail.Segments[0].A.Z, 0.001f);
        World.Step(3);
        Assert.True(FrameMeshes.Submitted.IsEmpty);
    }

    [Fact]
    public void A_skill_can_switch_the_trail_off_and_a_still_edge_draws_no_triangles()
    {
        Striker striker = Begin(skill: """ "trail": false """);
        Drag(striker, 3);
        Assert.True(FrameMeshes.Submitted.IsEmpty);

        striker.OnBegin(Hero, new Skill());
        World.Step(3);
        // An edge that has not moved leaves one segment, with two vertices but no neighbour to
        // form a quad with.
        Assert.Empty(FrameMeshes.Submitted[0].Mesh.Indices);
        Assert.Equal([new(0, 1), new(0, 0)], FrameMeshes.Submitted[0].Mesh.TextureCoordinates);
    }

    /// <summary>
    /// The key "edge" stands in both the template and the spawned object, so the given fields are
    /// laid over the template's striker, which brings the trail material. Empty fields leave a
    /// trailing comma in the text, which the content parser has to accept.
    /// </summary>
    private Striker Begin(string fields = "", string skill = "")
    {
        World.With(
            "t/blade",
            """{ "components": [{ "$type": "Striker", "$key": "edge", "trail": { "material": {} } }] }"""
        );
        var striker = World.Spawn<Striker>(
            $$"""{ "template": "t/blade", "position": [-3, 5, 0], "components": [{ "$type": "Striker", "$key": "edge", {{fields}} }] }"""
        );
        striker.OnBegin(Hero, AddSkill("swing", skill));
        return striker;
    }

    /// <summary>
    /// The step after each move lets the trail record the position. The last knot lies at (knots -
    /// 1) * 0.125, so 41 knots end at z = 5. X and Y must match the position in Begin, or the path
    /// would start with a jump.
    /// </summary>
    private void Drag(Striker striker, int knots)
    {
        for (int i = 0; i < knots; i++)
        {
            striker.Transform.Position = new Vector3(-3f, 5f, i * 0.125f);
            World.Step();
        }
    }
}
