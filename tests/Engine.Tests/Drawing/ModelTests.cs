/*
 * Checks the meshes that a Model builds from its authored parts: their volume and facing,
 * placement and colour, sharing, and the refusal of bad values. Build spawns an object with one
 * part written as JSON and returns its draws, while Part writes that JSON from a kind and some
 * fields. ShapeChanges feeds the sharing test, and another test compares it by reflection with the
 * authored properties, so a new shape property needs a row there. The cord test drives a
 * LineRenderer instead. xUnit makes a new instance, and so a new world, for each case.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class ModelTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>The signed volume is right only for a closed surface whose triangles all face outwards.</summary>
    [Theory]
    [InlineData("""{ "size": [1, 2, 3] }""", 6)]
    [InlineData("""{ "size": 2, "taper": [1, 0] }""", 4)]
    [InlineData("""{ "size": 2, "rounding": 0.1 }""", 7.94)]
    [InlineData("""{ "$type": "Wedge", "size": [1, 2, 3] }""", 3)]
    [InlineData("""{ "$type": "Sphere", "radius": 1, "sides": 64 }""", 4.189)]
    [InlineData("""{ "$type": "Cylinder", "radius": 1, "endRadius": 2, "height": 3, "sides": 64 }""", 21.99)]
    [InlineData("""{ "$type": "Cone", "radius": 1, "height": 3, "sides": 4, "faceted": true }""", 2)]
    [InlineData("""{ "$type": "Capsule", "from": [1, 1, 1], "to": [1, 1, -1], "radius": 1, "sides": 64 }""", 10.47)]
    [InlineData("""{ "$type": "Capsule", "to": [0.1, 0, 0], "radius": 0.2, "endRadius": 1, "sides": 64 }""", 4.189)]
    [InlineData(
        """{ "$type": "Lathe", "sides": 64, "profile": [[0, 0], [2, 0], [2, 1], [1, 1], [1, 2], [0, 2]] }""",
        15.71
    )]
    [InlineData(
        """{ "$type": "Outline", "depth": 2, "points": [[0, 0], [3, 0], [3, 2], [2, 2], [2, 1], [1, 1], [1, 2], [0, 2]] }""",
        10
    )]
    [InlineData(
        """{ "$type": "Outline", "depth": 1, "bevel": 1, "points": [[0, 0], [0, 4], [4, 4], [4, 0], [0, 0]] }""",
        9.333
    )]
    public void Every_shape_is_closed_faces_outwards_and_has_its_volume(string part, double volume)
    {
        Mesh mesh = Assert.Single(Build(part)).Mesh;
        // The four-sided cone stands on a square of diagonal 2, so its volume is 2 * 3 / 3 = 2.
        // The bevelled outline shrinks from 4 by 4 to 2 by 2 over its depth of 1, which gives (16
        // + 4 + 8) / 3 = 9.333. The second capsule's small end lies wholly inside its large one,
        // which leaves a sphere of radius 1.
        double sum = 0;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Vector3 area = mesh.AreaVector(corners[0], corners[1], corners[2]);
            // A triangle and the origin span a tetrahedron whose signed volume is this product
            // over 6. The offset does not change the sum of a closed surface, because its area
            // vectors add up to zero; a missing or flipped triangle upsets that balance and shifts
            // the sum.
            sum += Vector3.Dot(mesh.Positions[corners[0]] + new Vector3(3, 5, 7), area) / 6;
            // A corner's normal must lie within 90 degrees of the side that the triangle's winding
            // faces.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], area) > 0f));
        }
        Assert.Equal(volume, sum, volume * 0.01);
    }

    [Fact]
    public void Groups_pass_down_their_paint_and_repeat_turn_and_mirror_their_parts()
    {
        List<MeshDraw> draws = Build(
            """
            { "$type": "Group", "position": [1, 0, 0], "repeat": 2, "turn": [0, 90, 0], "step": [0, 5, 0],
              "material": { "color": "#ffff00" },
              "parts": { "position": [2, 0, 0], "mirror": true, "color": "#00ffff" } }
            """
        );

        // The mirrored pair stands at 1 + 2 = 3 and 1 - 2 = -1 on x. The second copy is turned
        // about the model's origin with the group's own offset included, so x = 3 becomes z = -3
        // and x = -1 becomes z = 1, and the step lifts both by 5.
        Vector3[] expected = [new(3, 0, 0), new(-1, 0, 0), new(0, 5, -3), new(0, 5, 1)];
        Assert.Equal(expected, draws.Select(draw => draw.Placement.Translation), Vectors.Approximately);
        // Colours multiply by channel: yellow (1, 1, 0) times cyan (0, 1, 1) leaves green (0, 1,
        // 0).
        Assert.All(draws, draw => Assert.Equal(Color.Green, draw.Color));
    }

    /// <summary>Each row changes one value that builds its shape: a mesh shared on a key that leaves it out would be wrong.</summary>
    public static TheoryData<string, string> ShapeChanges =>
        new()
        {
            { "Box", """ "size": [1, 2, 3] """ },
            { "Box", """ "rounding": 0.1 """ },
            { "Box", """ "taper": [1, 0] """ },
            { "Box", """ "faceted": true, "rounding": 0.1 """ },
            { "Wedge", """ "size": [1, 2, 3] """ },
            { "Quad", """ "size": [1, 2] """ },
            { "Sphere", """ "radius": 2 """ },
            { "Sphere", """ "sides": 5 """ },
            { "Cylinder", """ "radius": 2 """ },
            { "Cylinder", """ "endRadius": 2 """ },
            { "Cylinder", """ "height": 2 """ },
            { "Cylinder", """ "sides": 5 """ },
            { "Cone", """ "radius": 2 """ },
            { "Cone", """ "height": 2 """ },
            { "Cone", """ "sides": 5 """ },
            { "Capsule", """ "from": [0, -1, 0] """ },
            { "Capsule", """ "to": [0, 2, 0] """ },
            { "Capsule", """ "radius": 0.2 """ },
            { "Capsule", """ "endRadius": 0.2 """ },
            { "Capsule", """ "sides": 5 """ },
            { "Lathe", """ "profile": [[0, 0], [1, 0], [0, 2]] """ },
            { "Lathe", """ "sides": 5 """ },
            { "Outline", """ "points": [[0, 0], [0, 1], [2, 0]] """ },
            { "Outline", """ "depth": 1 """ },
            { "Outline", """ "bevel": 0.1 """ },
        };

    [Theory]
    [MemberData(nameof(ShapeChanges))]
    public void Equal_parts_share_one_mesh_and_a_part_that_differs_in_its_shape_has_its_own(string kind, string change)
    {
        // A lathe and an outline need their points; the rest are whole with none of their values given.
        string plain = kind switch
        {
            "Lathe" => """ "profile": [[0, 0], [1, 0], [1, 1], [0, 1]] """,
            "Outline" => """ "points": [[0, 0], [0, 1], [1, 1], [1, 0]] """,
            _ => "",
        };
        // The needed points are left out when the row itself sets them, so that the JSON does not
        // name one field twice. For a lathe, a "profile" row replaces them and a "sides" row keeps
        // them.
        string[] besides = plain.Length > 0 && !change.Contains(plain.Split(':')[0].Trim()) ? [plain] : [];
        Mesh first = Assert.Single(Build(Part(kind, plain))).Mesh;
        // Place and colour belong to the draw and not to the shape, so changing them must still
        // give the very same mesh object.
        Mesh again = Assert.Single(Build(Part(kind, plain, """ "position": [5, 0, 0], "color": "#ff0000" """))).Mesh;
        Mesh changed = Assert.Single(Build(Part(kind, [.. besides, change]))).Mesh;

        Assert.Same(first, again);
        Assert.False(
            first.Positions.SequenceEqual(changed.Positions) && first.Normals.SequenceEqual(changed.Normals),
            $"{kind} with {change} drew the plain one's mesh."
        );
    }

    [Fact]
    public void Every_value_that_builds_a_shape_has_a_row_that_changes_it()
    {
        // A row counts only for the first quoted name in it, as "Cone radius" for a cone with
        // "radius": 2. The row with both "faceted" and "rounding" therefore stands for "faceted"
        // alone.
        HashSet<string> changed =
        [
            .. ShapeChanges.Select(row =>
                $"{row.Data.Item1} {System.Text.RegularExpressions.Regex.Match(row.Data.Item2, "\"(\\w+)\"").Groups[1].Value}"
            ),
        ];
        // Builds names of the same form from the types: the class name without its last four
        // letters, then the property with a small first letter. Properties that MeshPart declares
        // are passed over, as is "faceted" on whichever shape has it.
        string[] unchanged =
        [
            .. typeof(ShapePart)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ShapePart)) && !type.IsAbstract)
                .SelectMany(type =>
                    type.GetProperties()
                        .Where(property =>
                            property.IsDefined(typeof(AuthoredAttribute), inherit: true)
                            && property.DeclaringType != typeof(MeshPart)
                        )
                        .Select(property =>
                            $"{type.Name[..^"Part".Length]} {char.ToLowerInvariant(property.Name[0])}{property.Name[1..]}"
                        )
                )
                .Where(value => !changed.Contains(value) && !value.EndsWith(" faceted")),
        ];

        Assert.Empty(unchanged);
    }

    /// <summary>
    /// The message has to name the field at fault, so each row pairs a bad part with the field
    /// expected there. A missing list counts as bad too, as with the lathe that has no profile.
    /// </summary>
    [Theory]
    [InlineData("""{ "repeat": 100000 }""", "repeat")]
    [InlineData("""{ "$type": "Cone", "sides": 2 }""", "sides")]
    [InlineData("""{ "$type": "Lathe" }""", "profile")]
    [InlineData("""{ "$type": "Outline", "points": [[0, 0], [1, 1]] }""", "points")]
    public void A_part_that_cannot_be_built_is_refused_on_loading(string part, string field) =>
        Assert.Contains(field, Assert.Throws<ContentException>(() => Build(part)).Message);

    [Fact]
    public void A_cord_keeps_its_width_through_a_bend_and_a_repeated_point()
    {
        var line = m_World.Spawn<LineRenderer>(
            """{ "position": [0, 10, 0], "components": [{ "$type": "LineRenderer", "width": 0.2 }] }"""
        );
        // The repeated first point makes a segment of no length, which has no direction of its
        // own, and the last two segments meet at a right angle.
        line.SetPoints(new(0, 0, 0), new(0, 0, 0), new(2, 0, 0), new(2, 3, 0));

        Mesh mesh = line.Build(new Mesh()).Mesh;

        // Assert.All passes on an empty list, so the mesh must first be shown to hold something.
        Assert.NotEmpty(mesh.Indices);
        // Half the width of 0.2 is 0.1, and the object's height of 10 is added to bring the points
        // to where the vertices are. A mitred corner would fail, as its tip lies 0.1 * 1.414 =
        // 0.141 from the point, and so would a NaN vertex.
        Assert.All(
            mesh.Positions,
            vertex =>
                Assert.Equal(
                    0.1f,
                    line.Points.Min(point => Vector3.Distance(point + new Vector3(0, 10, 0), vertex)),
                    1e-4f
                )
        );
    }

    /// <summary>
    /// Empty fields are skipped, because a comma with nothing after it would spoil the JSON.
    /// Part("Box", "") gives just the type.
    /// </summary>
    private static string Part(string kind, params string[] fields) =>
        $$"""{ "$type": "{{kind}}"{{string.Concat(fields.Where(field => field.Length > 0).Select(field => $", {field}"))}} }""";

    /// <summary>
    /// Each call spawns another object in the same world, so meshes found to be the same are shared
    /// between objects.
    /// </summary>
    private List<MeshDraw> Build(string part) =>
        m_World.Spawn<Model>($$"""{ "components": [{ "$type": "Model", "parts": [{{part}}] }] }""").BuildMeshes();
}
