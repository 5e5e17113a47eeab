/*
 * Drives named variables and variable lists through content text, the way a scene would use them,
 * and checks what comes out. Most tests spawn an object or parse a set, change it, then read it
 * back or compare what the world logged, which Said gives as one text with spaces between the
 * entries. They cover change notices, copies of templates, export and import, list entries, a
 * newly registered kind and mistakes caught at load. ValueSpell and Spell serve the test that
 * registers a kind of its own.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class VariableTests : ScriptedWorld
{
    /// <summary>
    /// The value's form decides the kind of a variable here; "foe" has no value to infer from, so
    /// it spells its kind out.
    /// </summary>
    private const string EVERY_KIND = """
        { "open": false, "gold": 1, "name": "Ann", "home": [0, 0, 0], "tint": "$Color:#ff0000", "foe": "$Object" }
        """;

    /// <summary>
    /// Of five writes one is logged. Text "2" over the number 2 is no change, "open" is another
    /// variable, "unknown" was not declared and so is not added, and 4 comes after the trigger is
    /// off.
    /// </summary>
    [Fact]
    public void A_change_runs_its_trigger_only_for_that_variable_and_only_when_the_value_differs()
    {
        Trigger trigger = SpawnTrigger("\"$Log:$Local:gold\"", "\"$OnChange:$Local:gold\"", EVERY_KIND);
        VariableSet variables = trigger.SceneObject.Get<LocalNameVariables>()!.Variables;
        // The step comes before the first write so that the trigger is already listening.
        World.Step();

        variables.Set("gold", 2);
        variables.Set("gold", "2");
        variables.Set("open", true);
        variables.Set("unknown", 3.0);
        trigger.Enabled = false;
        variables.Set("gold", 4.0);

        Assert.Equal("2", Said());
        Assert.False(variables.Contains("unknown"));
    }

    /// <summary>
    /// "own" goes from 0 to 1 in each copy. The shared total goes 10 + 2 = 12, then 12 + 2 = 14
    /// held to the maximum of 13, and after the restart 10 + 2 = 12 again, which gives the six
    /// logged numbers.
    /// </summary>
    [Fact]
    public void Copies_of_a_template_have_their_own_locals_and_share_the_globals_until_the_next_boot()
    {
        World.With("variables/global", """{ "$type": "GlobalNameVariables", "variables": { "total": 10 } }""");
        World.With(
            "coin",
            """
            { "components": [{ "$type": "LocalNameVariables", "variables": { "own": 0 } },
                { "$type": "Trigger", "event": "$OnEnable", "instructions": [
                  "$AddNumber:$Local:own", { "$type": "AddNumber", "to": "$Global:total", "amount": 2, "max": 13 },
                  "$Log:$Local:own", "$Log:$Global:variables/global.total" ] }] }
            """
        );
        Content.Load<SceneObject>("coin").Copy();
        Content.Load<SceneObject>("coin").Copy();
        World.Restart();
        Content.Load<SceneObject>("coin").Copy();

        Assert.Equal("1 12 1 13 1 12", Said());
    }

    [Fact]
    public void Exported_values_come_back_exactly_and_before_the_first_notice()
    {
        // The values are picked to suffer from a careless round trip: 0.1 + 0.2 is not 0.3 as a
        // double, 1f / 3 and 1e-9f need their full digits, a colour part lies above 1, and the
        // text starts with the sign that marks a kind in content.
        var before = Content.Parse<VariableSet>(EVERY_KIND);
        before.Set("open", true);
        before.Set("gold", 0.1 + 0.2);
        before.Set("name", "$Two words");
        before.Set("home", new Vector3(1f / 3, -2, 1e-9f));
        before.Set("tint", new Color(0.123f, 2, 0, 0.5f));
        before.Set("foe", new SceneObject("Ogre"));
        string saved = ContentWriter.ToJson(before.Export());

        var after = Content.Parse<VariableSet>(EVERY_KIND);
        // The check runs inside the notice, so an import that raised notices while still assigning
        // could be caught with the authored tint in place.
        after.EventChange += _ => Assert.Equal(before.Get<Color>("tint"), after.Get<Color>("tint"));
        after.Import(Content.Parse<SavedVariable[]>(saved));

        foreach (string name in (string[])["open", "gold", "name", "home", "tint"])
            Assert.Equal(before.Get<object>(name), after.Get<object>(name));
        // An object reference is left out of the export altogether, name included, which is why
        // the loop above skips "foe".
        Assert.DoesNotContain("foe", saved);
    }

    [Fact]
    public void A_saved_value_that_is_missing_damaged_or_of_another_kind_gives_way_to_the_authored_one()
    {
        var variables = Content.Parse<VariableSet>("""{ "a": 1, "b": 2, "c": 3, "d": 4 }""");
        // Moved off its authored 1 so that the import, which has no entry for "a", must put it
        // back rather than merely leave it.
        variables.Set("a", 9.0);
        variables.Import(
            Content.Parse<SavedVariable[]>(
                """
                [ { "name": "b", "type": "number", "value": "oops" }, { "name": "c", "type": "text", "value": "7" },
                  { "name": "d", "type": "number", "value": "8" }, { "name": "gone", "type": "number", "value": "5" } ]
                """
            )
        );

        // "a" has no entry, "b" holds no number and "c" is saved as another kind, so they read 1,
        // 2 and 3 as authored; "d" takes the saved 8. The entry "gone" matches no variable and is
        // passed over without a log line.
        Assert.Equal([1, 2, 3, 8], "abcd".Select(name => variables.Get<double>($"{name}")));
        // The next save drops what was passed over, so each is named once.
        Assert.Collection(
            World.Log.TakeAll(),
            line => Assert.Equal((LogSeverity.Warning, true), (line.Severity, line.Message.Contains("'b'"))),
            line => Assert.Equal((LogSeverity.Warning, true), (line.Severity, line.Message.Contains("'c'")))
        );
    }

    [Fact]
    public void List_entries_are_picked_appended_and_removed_and_a_read_is_a_copy()
    {
        SceneObject owner = World.Spawn("""{ "components": [{ "$type": "LocalListVariables", "list": [1, 2] }] }""");
        var pair = new SelfTargetPair(owner);
        var reference = Content.Parse<ListVariableReference>("\"$Self\"");
        // Read before the instructions run and compared after them, so a list handed out by
        // reference would show their changes.
        List<object?> atFirst = reference.Read(pair);
        // The list grows to three entries and is cut back to two. The write at index 9 lies past
        // the end and must neither fail nor lengthen the list.
        Content
            .Parse<InstructionList>(
                """
                [ { "$type": "SetNumber", "set": { "$type": "LocalList", "variable": { "pick": "New" } }, "to": "$Count" },
                  { "$type": "SetNumber", "set": { "$type": "LocalList", "variable": { "index": 1 } }, "to": 7 },
                  { "$type": "SetNumber", "set": { "$type": "LocalList", "variable": { "index": 9 } }, "to": 9 },
                  "$RemoveFromList:$LocalList" ]
                """
            )
            .Start(pair);
        Assert.Equal([1.0, 2.0], atFirst);
        Assert.Equal([7.0, 2.0], reference.Read(pair));

        // The export is taken before the handler is attached and before Fill, so it holds 7 and 2
        // for the import to bring back.
        VariableList list = reference.Find(pair)!;
        (SavedVariable[] saved, int notices) = (list.Export(), 0);
        list.EventChange += _ => notices++;
        reference.Fill([3, 4, 5], pair);
        list.Import(saved);
        Assert.Equal([7.0, 2.0], reference.Read(pair));
        // One notice for Fill and one for Import, however many entries they replace.
        Assert.Equal(2, notices);
        // A pair without an object has no list to find, and reading gives an empty list instead of
        // an exception.
        Assert.Empty(reference.Read(new SelfTargetPair()));
    }

    [Fact]
    public void A_new_kind_gets_sources_and_targets_by_registering_and_is_cleared_by_a_stranger()
    {
        // Registering has to come before the parsing below, since that is what lets "$ValueSpell"
        // and a spell's "$Local" be understood.
        VariableTypes.Register<ValueSpell>();
        World.With("spells/fire", """{ "$type": "Spell" }""");
        SceneObject owner = SpawnTrigger("[]", variables: """{ "spell": "$ValueSpell" }""").SceneObject;
        Spell? fire = Content.Parse<Property<Spell>>("\"spells/fire\"").Get(owner);
        var read = Content.Parse<Property<Spell>>("\"$Local:spell\"");

        Content.Parse<OutputProperty<Spell>>("\"$Local:spell\"").Set(fire, owner);
        Assert.Equal("fire", read.Get(owner)?.Name);
        // The kind is created by its TypeId, and copying the value keeps the reference to the same
        // asset instead of cloning it.
        Assert.Same(fire, VariableTypes.Create("spell", fire)!.Copy().Boxed);

        // A scene object is no spell, so writing one through an object output empties the variable
        // rather than leaving "fire" in it.
        Content.Parse<SceneObjectOutput>("\"$Local:spell\"").Set(owner, owner);
        Assert.Null(read.Get(owner));
    }

    [Theory]
    [InlineData("""{ "$type": "LocalListVariables", "list": [1, "two"] }""", "of the kind 'number'")]
    [InlineData("""{ "$type": "LocalListVariables", "list": { "kind": "nubmer" } }""", "'number'")]
    [InlineData("""{ "$type": "LocalNameVariables", "variables": { "foe": null } }""", "needs a kind")]
    [InlineData( // Over the template's number, a word would read as nothing.
        """{ "$type": "LocalNameVariables", "variables": { "bit": "two" } }""",
        "(text):1:96: 'bit' is declared as a number, so write a number here, or spell out its new kind, as in \"$Text:…\"."
    )]
    [InlineData("""{ "$type": "LocalNameVariables", "variables": { "word": 2 } }""", "'word' is declared as a text")]
    public void A_mistake_in_variables_is_found_at_load(string component, string expected)
    {
        // The template declares "bit" as a number and "word" as a text, which the last two cases
        // contradict with a bare value of the other kind.
        World.With(
            "counted",
            """{ "components": [{ "$type": "LocalNameVariables", "variables": { "bit": 0, "word": "" } }] }"""
        );
        // The position 1:96 counts in the whole spawned text: 40 characters of wrapper, then the
        // opening quote of "two" as the 56th of the component. Rewording the wrapper moves that
        // number.
        Assert.Contains(
            expected,
            Assert
                .Throws<ContentException>(() =>
                    World.Spawn($$"""{ "template": "counted", "components": [{{component}}] }""")
                )
                .Message
        );
    }

    /// <summary>
    /// The counterpart to the bare "two" refused above: with its kind written out, the same word
    /// replaces the template's number.
    /// </summary>
    [Fact]
    public void A_kind_spelt_out_over_a_templates_variable_changes_it()
    {
        World.With("counted", """{ "components": [{ "$type": "LocalNameVariables", "variables": { "bit": 0 } }] }""");
        SceneObject spawned = World.Spawn(
            """{ "template": "counted", "components": [{ "$type": "LocalNameVariables", "variables": { "bit": "$Text:two" } }] }"""
        );
        Assert.Equal("two", spawned.Get<LocalNameVariables>()!.Variables.Get<string>("bit"));
    }

    private sealed class Spell : DataAsset;

    /// <summary>
    /// Starts out empty, as null goes to the base as its first value.
    /// </summary>
    private sealed class ValueSpell() : VariableValue<Spell>(null)
    {
        public override StringId TypeId => "spell";
    }
}
