/*
 * Checks the values that units read, from numbers and positions to texts, locations and ids, and
 * the errors that bad content raises. The constructor spawns Hero as Self and Ogre as Target, and
 * the expected numbers follow from where those two stand. A test parses a property from JSON,
 * reads it for that pair and compares; some then change the scene and read the same property
 * again, which must follow the change.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class ValueSourceTests : ScriptedWorld
{
    private readonly SelfTargetPair m_Pair;

    public ValueSourceTests()
    {
        // Ogre is 3 up and 4 ahead of Hero, so they are 5 apart. Hero is turned by 90 degrees and
        // faces along X. Hero has no variables, so a lookup on Self finds none.
        World.Spawn(
            """
            [ { "name": "Hero", "position": [0, 1, 0], "rotation": 90 },
              { "name": "Ogre", "position": [0, 4, 4],
                "components": [{ "$type": "LocalNameVariables", "variables": { "health": 12.5, "angry": true } }] } ]
            """
        );
        m_Pair = new SelfTargetPair(World.Find("Hero"), World.Find("Ogre"));
    }

    /// <summary>
    /// A missing variable, null and a division by zero read as 0, and true reads as 1. Rounding a
    /// half goes away from zero: -2.5 gives -3. A value that depends on Random or on a Choose is
    /// not stable, even where the result happens to be fixed, as in the maximum of 7 and a random
    /// number up to 5.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5, true)]
    [InlineData("null", 0, true)]
    [InlineData("\"$Distance\"", 5, true)]
    [InlineData("\"$Local:$Target.health\"", 12.5, true)]
    [InlineData("\"$Local:@Ogre.angry\"", 1, true)]
    [InlineData("\"$Local:health\"", 0, true)]
    [InlineData("\"$Round:$FromText:-2.5\"", -3, true)]
    [InlineData("""{ "$type": "Difference", "of": [10, { "$type": "Product", "of": [2, 3] }, 1] }""", 3, true)]
    [InlineData("""{ "$type": "Quotient", "of": [1, 0] }""", 0, true)]
    [InlineData("""{ "$type": "Maximum", "of": [7, "$Random:5"] }""", 7, false)]
    [InlineData("""{ "$type": "Choose", "if": "$IsTrue:$Not:true", "then": 1, "else": 2 }""", 2, false)]
    public void Numbers_are_read_and_say_whether_they_are_stable(string json, double expected, bool isStable)
    {
        var number = Content.Parse<NumberProperty>(json);

        Assert.Equal((expected, isStable), (number.Get(m_Pair), number.IsStable));
        // Reading as an integer cuts off the fraction, so 12.5 gives 12.
        Assert.Equal((int)expected, Content.Parse<IntegerProperty>(json).Get(m_Pair));
    }

    /// <summary>
    /// Towards is the unit vector from Hero to Ogre, (0, 3, 4) / 5. The offset of PositionOf is
    /// local: 2 ahead of a Hero who faces along X adds 2 to X.
    /// </summary>
    [Theory]
    [InlineData("[1, 2, 3]", 1, 2, 3)]
    [InlineData("\"@Ogre\"", 0, 4, 4)]
    [InlineData("\"$Self\"", 0, 1, 0)]
    [InlineData("\"$Direction:Backward\"", 0, 0, -1)]
    [InlineData("\"$Towards\"", 0, 0.6, 0.8)]
    [InlineData("""{ "$type": "Direction", "of": "$Self" }""", 1, 0, 0)]
    [InlineData("""{ "$type": "PositionOf", "offset": [0, 0, 2] }""", 2, 1, 0)]
    [InlineData(
        """{ "$type": "Sum", "of": ["$Target", { "$type": "Scaled", "vector": [0, 1, 0], "by": 2 }] }""",
        0,
        6,
        4
    )]
    public void Positions_and_directions_share_their_sources(string json, float x, float y, float z) =>
        Assert.Equal(
            0,
            Vector3.Distance(new Vector3(x, y, z), Content.Parse<PositionProperty>(json).Get(m_Pair)),
            1e-5
        );

    [Fact]
    public void A_formatted_text_follows_its_parts()
    {
        var text = Content.Parse<TextProperty>(
            """{ "$type": "Format", "format": "{0}: {1}", "values": ["$NameOf:$Target", "$NumberText:$Local:$Target.health"] }"""
        );
        Assert.Equal("Ogre: 12.5", text.Get(m_Pair));

        m_Pair.FindOnTarget<LocalNameVariables>()!.Variables.Set("health", 1.0 / 3);
        // The text is composed again at each read, with at most two decimals here.
        Assert.Equal("Ogre: 0.33", text.Get(m_Pair));
    }

    [Fact]
    public void A_tracked_location_keeps_up_with_both_ends_and_empties_when_one_goes()
    {
        Location location = Content.Parse<LocationProperty>("\"$ShortOf\"").Get(m_Pair);
        // The place lies 1 short of the target, measured flat and at the height of Self: 4 ahead
        // becomes 3 and Y stays 1.
        Assert.Equal(new Vector3(0, 1, 3), location.PositionFor(m_Pair.Self));

        m_Pair.Target!.Transform.Position = new Vector3(-5, 0, 0);
        Assert.Equal(new Vector3(-4, 1, 0), location.PositionFor(m_Pair.Self));
        // From Hero, the target now lies along -X, which is a yaw of 270 degrees.
        Assert.Equal(270, location.RotationFor(m_Pair.Self)!.Value.ToEuler().Y, 1e-3);

        m_Pair.Target.Destroy();
        World.Step();
        Assert.False(location.HasPosition(m_Pair.Self) || location.HasRotation(m_Pair.Self));
    }

    [Fact]
    public void A_pair_forgets_components_that_are_destroyed_or_were_on_its_former_object()
    {
        SceneObject ogre = m_Pair.Target!;
        Assert.NotNull(m_Pair.FindOnTarget<LocalNameVariables>());
        // Hero has no such component, so a result still held from Ogre would show up here.
        m_Pair.Target = m_Pair.Self;
        Assert.Null(m_Pair.FindOnTarget<LocalNameVariables>());

        m_Pair.Target = ogre;
        m_Pair.FindOnTarget<LocalNameVariables>()!.Destroy();
        World.Step();
        Assert.Null(m_Pair.FindOnTarget<LocalNameVariables>());
    }

    /// <summary>
    /// Each digit answers for 4, 5 and 6 in turn, so "110" means that 4 and 5 match. A bare number
    /// means equality, the space after the sign is optional, and the right side may be a source
    /// such as Distance, here 5.
    /// </summary>
    [Theory]
    [InlineData("5", "010")]
    [InlineData("\"!= 5\"", "101")]
    [InlineData("\"< 5\"", "100")]
    [InlineData("\"<= $Distance\"", "110")]
    [InlineData("\">5\"", "001")]
    [InlineData("""{ "is": "GreaterOrEqual", "to": 5 }""", "011")]
    public void A_comparison_sorts_four_five_and_six(string json, string expected)
    {
        var comparison = Content.Parse<NumberComparison>(json);

        Assert.Equal(
            expected,
            string.Concat(new[] { 4, 5, 6 }.Select(number => comparison.Matches(number, m_Pair) ? 1 : 0))
        );
    }

    /// <summary>
    /// A plain value switches the option on, true switches it on and keeps the default of 2, and
    /// the long form sets both parts. DeepCopy has to carry the two parts along.
    /// </summary>
    [Theory]
    [InlineData("{}", false, 2)]
    [InlineData("""{ "length": 3 }""", true, 3)]
    [InlineData("""{ "length": true }""", true, 2)]
    [InlineData("""{ "length": { "isOn": false, "value": 7 } }""", false, 7)]
    public void Writing_an_optional_value_switches_it_on(string json, bool isOn, float value) =>
        Assert.Equal(new Optional<float>(isOn, value), DeepCopy.Of(Content.Parse<Trail>(json)).Length);

    [Fact]
    public void Ids_are_equal_by_text_and_lose_odd_characters_only_when_saved()
    {
        Assert.True(default(StringId) == new StringId("") && default(NameId) == new NameId(""));
        // Concat builds the text at run time, so equality cannot rest on both ids sharing one
        // string literal.
        Assert.Equal(new NameId("ab"), new NameId(string.Concat('a', 'b')));
        Assert.Equal("my id_1.b", Content.Parse<StringId>("\"my id_1.b\"").Text);
        // Parsing keeps the text as it is; writing turns the space and the dot into dashes and
        // leaves the underscore.
        Assert.Equal("\"my-id_1-b\"", ContentWriter.ToJson(new StringId("my id_1.b")));
        Assert.NotEqual(new UniqueId().Id, new UniqueId().Id);
    }

    /// <summary>
    /// Parsing alone must throw, before anything runs. Misspelt names are answered with the nearest
    /// known one, and a format that uses {1} needs two values though just one is given.
    /// </summary>
    [Theory]
    [InlineData("\"$Wait:soon\"", "Expected a number")]
    [InlineData("\"$Destroy:$Slef\"", "'Self'")]
    [InlineData("\"$LoadScene:nowhere\"", "no scene 'nowhere'")]
    [InlineData("\"$NewGame:nowhere\"", "no scene 'nowhere'")]
    [InlineData("\"$Toggle:$Global:nowhere.open\"", "nowhere")]
    [InlineData("""{ "$type": "EnableComponent", "component": "Triger" }""", "'Trigger'")]
    [InlineData(
        """{ "$type": "Log", "text": { "$type": "Format", "format": "{1}", "values": "a" } }""",
        "needs 2 values"
    )]
    public void A_mistake_in_a_unit_is_found_at_load(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Content.Parse<Instruction>(json)).Message);

    /// <summary>
    /// Gives the optional value a default that is off but holds 2, which is what the cases without
    /// a number fall back on.
    /// </summary>
    private sealed class Trail
    {
        [Authored]
        public Optional<float> Length { get; private set; } = new(false, 2);
    }
}
