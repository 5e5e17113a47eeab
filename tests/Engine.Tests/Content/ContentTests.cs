/*
 * Checks how JSON content becomes objects and how it is written back: short forms, templates,
 * references by name, copies, saved scenes and the wording of mistakes. Each test adds files to
 * its own `TestWorld`, which already holds "chest" and "table", then spawns, loads or checks them
 * and looks at the result. Files must be added before anything that names them is loaded. Tests of
 * mistakes compare messages and places as well as the exception type, so a change of wording or of
 * reported position shows up here.
 */
using System.Text.RegularExpressions;

namespace Zorvane.Tests.EngineTests;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Written to strain the reader: "coins" is the former name of `Gold`, "OldKey" that of the
    /// key, and there are a comment and trailing commas. "spawns" names this same file, which makes
    /// a ring.
    /// </summary>
    private const string CHEST = """
        {
          "components": [{
            "$type": "Chest", "coins": 7, "clock": "Real", "paint": "#ff800040", "mask": ["UI", 1], "lid": "@Lid",
            "spawns": "chest", "table": "table", "slots": { "top": [0, 1, 0] },
            "loot": [5, "$Key:gate", null, { "$type": "OldKey", "door": "tower" }], // a comment
          }],
          "children": [{ "name": "Hinge", "rotation": [10, 20, 30], "children": [{ "name": "Lid" }] }]
        }
        """;

    /// <summary>
    /// The table is its own fallback, so loading it must hand out the table already being loaded
    /// instead of starting over.
    /// </summary>
    private readonly TestWorld m_World = new TestWorld()
        .With("chest", CHEST)
        .With("table", """{ "$type": "LootTable", "luck": 2, "fallback": "table" }""");

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Short_forms_former_names_and_rings_of_references_load()
    {
        Chest chest = m_World.Spawn<Chest>("""{ "template": "chest" }""");

        // The mask ["UI", 1] mixes a layer's name with a layer's number: 0b100010 has bit 1 set
        // for the number and bit 5 for the name.
        Assert.Equal(
            (7, TimeMode.Real, "#ff800040", 0b100010),
            (chest.Gold, chest.Clock, $"{chest.Paint}", chest.Mask.Bits)
        );
        Assert.Equal(
            ["5", "gate", null, "tower"],
            chest.Loot.Select(loot => loot is Coins coins ? $"{coins.Count}" : (loot as LootKey)?.Door)
        );
        Assert.Same(chest.Table, chest.Table!.Fallback);
        // The file's reference to itself gives an object to spawn from, which must not be active
        // in the world.
        Assert.False(chest.Spawns!.IsActive);
    }

    [Fact]
    public void Several_templates_mix_in_order_and_share_their_base()
    {
        SceneObject mixed = m_World
            .With("big", """{ "template": "chest", "name": "Big", "scale": 2 }""")
            .With("locked", """{ "template": "chest", "name": "Locked", "children": [{ "name": "Lock" }] }""")
            .Spawn("""{ "template": ["big", "locked"] }""");

        // "locked" comes later, so its name wins, while the scale from "big" stays because
        // "locked" writes none.
        Assert.Equal(("Locked", 2f), (mixed.Name, mixed.Transform.LocalScale.X));
        // Both templates build on "chest". Were that base applied twice, the mix would have a
        // second Hinge and so more children than "locked" alone.
        Assert.Equal(
            m_World.Spawn("""{ "template": "locked" }""").Transform.Children.Count,
            mixed.Transform.Children.Count
        );
    }

    [Fact]
    public void Each_use_of_a_template_finds_its_own_parts_and_takes_its_own_overrides()
    {
        m_World.Spawn(
            """
            [{ "name": "A", "template": "chest", "components": [{ "$type": "Chest", "gold": 1, "twin": "@B" }] },
             { "name": "B", "template": "chest", "children": [{ "name": "@Lid", "position": [0, 2, 0] }] }]
            """
        );
        (Chest a, Chest b) = (m_World.Find<Chest>("A"), m_World.Find<Chest>("B"));

        // A overrides the gold alone and keeps the template's clock; B keeps the template's 7.
        Assert.Equal((1, 7, TimeMode.Real), (a.Gold, b.Gold, a.Clock));
        Assert.Same(b, a.Twin);
        // Each Lid belongs to its own use of the template: moving B's to y = 2 leaves A's at 0.
        Assert.Equal(("A/Hinge/Lid", 0f, 2f), (a.Lid!.SceneObject.Path, a.Lid.LocalPosition.Y, b.Lid!.LocalPosition.Y));
    }

    /// <summary>
    /// The outcome is either "refused" or the path of the object that "spawns" must find. The
    /// message is then part of the exception's text or the whole of the logged warnings, where an
    /// empty one means that there are none.
    /// </summary>
    [Theory]
    [InlineData( // Siblings of one name share a path, so the places tell them apart.
        """{ "name": "Yard", "children": [{ "name": "Post A" }, { "name": "Post A" }] }, { "name": "Gate", "components": [{ "$type": "Chest", "spawns": "@Post A" }] }""",
        "refused",
        "content/bad.json:1:156: 'Post A' could be 'Yard/Post A' (content/bad.json:1:46) or 'Yard/Post A' (content/bad.json:1:68). Write more of its path, or rename one."
    )]
    [InlineData(
        """{ "name": "Watch", "children": [{ "name": "Post A" }] }, { "name": "Garden", "children": [{ "name": "Post A" }] }, { "name": "Gate", "components": [{ "$type": "Chest", "spawns": "@Post A" }] }""",
        "refused",
        "'Post A' could be 'Watch/Post A' (content/bad.json:1:47) or 'Garden/Post A' (content/bad.json:1:105)."
    )]
    [InlineData(
        """{ "name": "Guard", "template": "fighter", "components": [{ "$type": "Chest", "spawns": "@Guard" }] }""",
        "Guard/Bars/Guard",
        "content/bad.json:1:102: '@Guard' finds 'Guard/Bars/Guard', a part that content/fighter.json makes, and not 'Guard' of this file. Write '@/Guard' for this file's own, or more of the path for the part."
    )]
    [InlineData(
        """{ "name": "Guard", "template": "fighter", "components": [{ "$type": "Chest", "spawns": "@/Guard" }] }""",
        "Guard",
        ""
    )]
    [InlineData(
        """{ "name": "Sentry", "template": "fighter", "components": [{ "$type": "Chest", "spawns": "@Guard" }] }""",
        "Sentry/Bars/Guard",
        ""
    )]
    [InlineData("""{ "name": "Guard", "template": ["fighter", "fighter-aims"] }""", "Guard/Bars/Guard", "")]
    public void A_name_that_two_objects_answer_is_refused_and_one_in_a_template_is_told(
        string objects,
        string outcome,
        string message
    )
    {
        m_World
            .With(
                "fighter",
                """{ "children": [{ "name": "Bars", "children": [{ "name": "Health" }, { "name": "Guard" }] }] }"""
            )
            .With("fighter-aims", """{ "components": [{ "$type": "Chest", "spawns": "@Guard" }] }""")
            .With("bad", $$"""{ "objects": [{{objects}}] }""");

        if (outcome == "refused")
        {
            // `Contains` lets a row give just the part of the message that matters to it.
            Assert.Contains(message, Assert.Throws<ContentException>(() => m_World.LoadScene("bad")).Message);
            return;
        }
        m_World.LoadScene("bad");
        // The chest sits on the root object, whose name is the first part of the expected path.
        Assert.Equal(outcome, m_World.Find<Chest>(outcome.Split('/')[0]).Spawns!.Path);
        Assert.Equal(
            message,
            string.Join(
                '\n',
                m_World.Log.TakeAll().Where(line => line.Severity == LogSeverity.Warning).Select(line => line.Message)
            )
        );
    }

    [Fact]
    public void A_variant_laid_over_an_object_of_the_same_base_adds_only_its_own_parts()
    {
        // Box already comes from "chest", and "locked" is "chest" plus a Lock. The shared base
        // must be recognised, or Box would end up with a second Hinge.
        m_World
            .With("locked", """{ "template": "chest", "children": [{ "name": "Lock" }] }""")
            .With("room", """{ "children": [{ "name": "Box", "template": "chest" }] }""")
            .Spawn("""[{ "template": "room", "children": [{ "name": "@Box", "template": "locked" }] }]""");

        Assert.Equal(
            ["Hinge", "Lock"],
            m_World.Find<Chest>("Box").Transform.Children.Select(child => child.SceneObject.Name)
        );
    }

    [Fact]
    public void A_copy_keeps_every_authored_value_refers_to_its_own_children_and_shares_only_assets()
    {
        // The chest in the loaded file serves as the pattern, and `Copy` makes a live object from
        // it.
        Chest original = Content.Load<Chest>("chest");
        Chest copy = original.SceneObject.Copy(new Vector3(4, 0, 0), Quaternion.Identity).Get<Chest>()!;

        Assert.True(copy.IsActiveAndEnabled);
        Assert.Equal(
            (7, TimeMode.Real, "#ff800040", 0b100010, 5, new Vector3(0, 1, 0)),
            (copy.Gold, copy.Clock, $"{copy.Paint}", copy.Mask.Bits, (copy.Loot[0] as Coins)?.Count, copy.Slots["top"])
        );
        // A reference to a child must be turned to the copy's own child. Were it copied as it is,
        // the copy would point into the original.
        Assert.True(copy.Lid!.IsAtOrBelow(copy.Transform));
        Assert.Same(original.Table, copy.Table);
        // Lists, their items and dictionaries must be new, or a change to one chest would show in
        // the other. The table is an asset and stays shared.
        Assert.NotSame(original.Loot[0], copy.Loot[0]);
        Assert.NotSame(original.Slots, copy.Slots);

        // A flag of the base class, copied along with the kind's own numbers.
        m_World.With("closed", """{ "components": [{ "$type": "Chest", "enabled": false, "gold": 9 }] }""");
        Chest closed = Content.Load<Chest>("closed").SceneObject.Copy().Get<Chest>()!;
        Assert.Equal((false, false, 9), (closed.Enabled, closed.IsActiveAndEnabled, closed.Gold));
    }

    [Fact]
    public void A_scene_and_an_asset_come_back_from_their_saved_text_unchanged()
    {
        // The repeat makes two rows one metre apart, and A refers to the second by its made name
        // "Row 2". The reference must survive the saving, which the twin's x of 1 proves after
        // loading.
        m_World.Spawn(
            """[{ "name": "A", "template": "chest", "components": [{ "$type": "Chest", "twin": "@Row 2" }] }, { "name": "Row", "template": "chest", "repeat": { "count": 2, "step": [1, 0, 0] } }]"""
        );
        string saved = ContentWriter.SceneToJson();
        m_World
            .With("saved", saved)
            .With("saved-table", ContentWriter.ToJson(Content.Load<LootTable>("table")))
            .LoadScene("saved");

        // Saving the loaded scene again must give the same text, so anything lost or reordered on
        // the way shows as a difference.
        Assert.Equal(saved, ContentWriter.SceneToJson());
        Assert.Equal(1f, m_World.Find<Chest>("A").Twin!.Transform.Position.X);
        LootTable table = Content.Load<LootTable>("saved-table");
        // Writing the table ran its `OnBeforeSave`, which raised `Saves` from 0 to 1 before the
        // text was made.
        Assert.Equal((2f, 1), (table.Luck, table.Saves));
    }

    [Theory]
    [InlineData("""{ "name": }""", "1:11: This is not valid JSON")]
    [InlineData("", "1:1: This is not valid JSON. The file is empty.")]
    [InlineData("\n  \n", "3:1: This is not valid JSON. The file is empty.")]
    [InlineData("""{ "name": "a", "name": "b" }""", "1:16: 'name' is written twice")]
    [InlineData(
        """{ "components": [{ "$type": "Chets" }] }""",
        "1:29: There is no Component called 'Chets'. Did you mean 'Chest'?"
    )]
    [InlineData(
        """{ "components": [{ "$type": "System.Diagnostics.Process" }] }""",
        "1:29: There is no Component called"
    )]
    [InlineData(
        "{ \"components\": [{ \"$type\": \"Chest\",\n  \"glod\": 1 }] }",
        "2:11: Chest has no field 'glod'. Did you mean 'gold'?"
    )]
    [InlineData(
        """{ "components": [{ "$type": "Chest", "gold": "many" }] }""",
        "1:46: Expected a whole number for 'gold'"
    )]
    [InlineData("""{ "components": [{ "$type": "Chest", "loot": null }] }""", "1:46: Expected a value for 'loot'")]
    [InlineData(
        """{ "components": [{ "$type": "Chest", "clock": "Rael" }] }""",
        "1:47: 'Rael' is no TimeMode. Did you mean 'Real'?"
    )]
    [InlineData(
        """{ "name": "Box", "components": [{ "$type": "Chest", "lid": "@Bx" }] }""",
        "1:60: There is no object 'Bx'. Did you mean 'Box'?"
    )]
    [InlineData(
        """{ "components": [{ "$type": "Chest", "table": "tabel" }] }""",
        "1:47: There is no file 'tabel.json' in content/. Did you mean 'table.json'?"
    )]
    [InlineData(
        """{ "components": [{ "$type": "Chest", "table": { "luck": -1 } }] }""",
        "1:47: Luck cannot be negative."
    )]
    [InlineData(
        """{ "components": [{ "$type": "BoxCollider", "size": [0, 0, 0], "isTrigger": true }] }""",
        "1:18: This trigger has no size, so nothing can enter it."
    )]
    [InlineData(
        """{ "components": [{ "$type": "SphereCollider", "radius": 0, "isTrigger": true }] }""",
        "1:18: This trigger has no size, so nothing can enter it."
    )]
    [InlineData("""{ "children": [{ "template": "bad" }] }""", "1:30: The template 'bad' includes itself.")]
    [InlineData("""{ "template": "../global" }""", "1:15: '../global' is not a path inside content/")]
    [InlineData("""{ "$base": "bad" }""", "1:12: 'bad' is based on itself.")]
    public void A_mistake_names_its_file_its_place_and_the_nearest_valid_name(string json, string expected)
    {
        // The name "bad" matters, since the rows about templates and bases that include themselves
        // refer to it.
        m_World.With("bad", json);
        Assert.StartsWith(
            $"content/bad.json:{expected}",
            Assert.Throws<ContentException>(() => Content.Check("bad")).Message
        );
        // A second check must fail too, so that a failed load leaves nothing behind that passes
        // for loaded content.
        Assert.Throws<ContentException>(() => Content.Check("bad"));
    }

    [Theory]
    [InlineData("nosuchscene")]
    [InlineData("yards/stick")]
    [InlineData("yards/stick.json")]
    public void A_missing_scene_is_likened_only_to_a_file_that_opens_as_a_scene(string wrong)
    {
        // Two decoys that must not be offered: "stick" is close to the wrong names but holds a
        // single object, and "broken" is not valid JSON.
        m_World.With("stick", """{ "name": "Stick" }""").With("broken", "{ ");

        string mistake = Assert.Throws<ContentException>(() => Scenes.LoadNow(wrong)).Message;

        // The message leaves out the ".json" that one row writes, so the pattern drops it as well.
        Match suggestion = Regex.Match(
            mistake,
            $@"^There is no scene '{wrong.Replace(".json", "")}' in content/\. Did you mean '(?<path>.+)'\?$"
        );
        Assert.True(suggestion.Success, mistake);
        // Asks whether the offered path opens as a scene instead of expecting a certain name, so
        // the test holds when scenes are added or renamed.
        Assert.True(Content.IsScene(suggestion.Groups["path"].Value), mistake);
    }

    [Fact]
    public void A_missing_file_is_likened_only_to_files_of_its_kind()
    {
        // A table is wanted, so the font's name is looked for as a .json file, and the suggestion
        // must be one as well, however close a file of another kind may be.
        m_World.With("bad", """{ "components": [{ "$type": "Chest", "table": "fonts/Inter-Regular" }] }""");
        string mistake = Assert.Throws<ContentException>(() => Content.Check("bad")).Message;

        Assert.Contains("There is no file 'fonts/Inter-Regular.json' in content/. Did you mean '", mistake);
        Assert.EndsWith(".json'?", mistake);
    }
}
