namespace Zorvane.Tests.GameTests;

/// <summary>A yard's card names the controls in the player's hands.</summary>
public sealed class YardCardTests : IDisposable
{
    private readonly LocalServices m_Services = new();
    private readonly TestWorld m_World;
    private readonly TestInput m_Hands = new();

    public YardCardTests() => m_World = new TestWorld(m_Services.Provide);

    public void Dispose()
    {
        m_World.Dispose();
        m_Services.Dispose();
    }

    [Theory]
    [InlineData("yards/behavior", "<key>D-pad left</>\tHide")]
    [InlineData("yards/character", "<key>A</>\tJump")]
    [InlineData("yards/extensions", "<key>RT</>\tBrew a potion")]
    [InlineData("yards/interface", "<key>A</>\tPress the button")]
    [InlineData("yards/melee", "<key>X</>\tCut")]
    [InlineData("yards/perception", "<key>RT</>\tMake a noise")]
    [InlineData("yards/services", "<key>B</>\tClose a screen")]
    [InlineData("yards/traversal", "<key>B</>\tJump off")]
    public void A_yards_card_names_the_buttons_while_a_gamepad_is_in_hand_and_the_keys_again_after_a_key(
        string yard,
        string onThePad
    )
    {
        OpenWithTheKeys(yard);
        m_World.Step(2);
        string keys = Shown();
        Assert.DoesNotContain(onThePad, keys);
        Assert.Equal("<key>Esc</> Title", m_World.Find<UiText>("Leave").Text);

        TakeUpThePad();
        Assert.Contains(onThePad, Shown());
        Assert.Equal("<key>Back</> Title", m_World.Find<UiText>("Leave").Text);

        m_Hands.Tap(KeyboardKey.W);
        m_World.Step(2);
        Assert.Equal(keys, Shown());
        Assert.Equal("<key>Esc</> Title", m_World.Find<UiText>("Leave").Text);

        // A click, where the mouse is no finger, goes with the keys as well.
        TakeUpThePad();
        Assert.Contains(onThePad, Shown());
        ClickTheCardsTitle();
        Assert.Equal(keys, Shown());
        Assert.Equal("<key>Esc</> Title", m_World.Find<UiText>("Leave").Text);
    }

    /// <summary>Where the right button dragged or the right stick turns the view, the card says so.</summary>
    [Theory]
    [MemberData(nameof(Yards.WithAMouse), MemberType = typeof(Yards))]
    public void A_yards_card_names_what_turns_the_view_where_it_turns(string yard)
    {
        OpenWithTheKeys(yard);
        m_World.Run(1);
        Vector3 before = Camera.Main!.Transform.Forward;
        m_Hands.MoveMouse(900, 300);
        m_World.Step();
        m_Hands.Press(MouseButtonCode.Right);
        for (int step = 1; step <= 10; step++)
        {
            m_Hands.MoveMouse(900 + 20 * step, 300);
            m_World.Step();
        }
        m_Hands.Release(MouseButtonCode.Right);
        m_World.Run(0.5);
        if (Vector3.Dot(before, Camera.Main!.Transform.Forward) < 0.99f)
            Assert.Contains("<key>Right drag</>\tLook around", Shown());

        TakeUpThePad();
        before = Camera.Main!.Transform.Forward;
        m_Hands.TiltRightStick(1, 0);
        m_World.Run(0.5);
        m_Hands.TiltRightStick(0, 0);
        m_World.Run(0.5);
        if (Vector3.Dot(before, Camera.Main!.Transform.Forward) < 0.99f)
            Assert.Contains("<key>Right stick</>\tLook around", Shown());
    }

    /// <summary>
    /// The keys and the stick that move the player are "Run" on every card; where a figure stands but they move
    /// nothing, as in a yard that only shows one walking, the card says so. In a yard of menus, with no one to move, the stick moves the focus.
    /// </summary>
    [Theory]
    [MemberData(nameof(Yards.WithAMouse), MemberType = typeof(Yards))]
    public void A_yards_card_calls_the_keys_that_move_run_and_says_where_they_move_nothing(string yard)
    {
        OpenWithTheKeys(yard);
        m_World.Run(1);
        Vector3 before = Camera.Main!.Transform.Position;
        m_Hands.Press(KeyboardKey.W);
        m_World.Run(1);
        m_Hands.Release(KeyboardKey.W);
        bool moves = Vector3.Distance(before, Camera.Main!.Transform.Position) > 0.2f;
        bool movesNothing = !moves && Scenes.FindAll<Skeleton>().Count > 0;
        string keys = Shown();
        TakeUpThePad();
        string pad = Shown();

        foreach (var (words, control) in (ReadOnlySpan<(string, string)>)[(keys, "W A S D"), (pad, "Left stick")])
        {
            string? line = words.Split('\n').FirstOrDefault(line => line.StartsWith($"<key>{control}</>\t"));
            if (moves && line is not null)
                Assert.StartsWith($"<key>{control}</>\tRun", line);
            if (movesNothing)
                Assert.Contains("nothing to steer", words);
        }
    }

    /// <summary>In the touch yard the mouse is a finger, so a click there is a touch and not the keys.</summary>
    [Fact]
    public void In_the_touch_yard_a_click_is_a_finger()
    {
        m_World.LoadScene("yards/touch");
        m_World.Step(2);
        TakeUpThePad();
        Assert.Equal("<key>Back</> Title", m_World.Find<UiText>("Leave").Text);

        ClickTheCardsTitle();
        Assert.Equal("touch", Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Get<string>("device"));
        Assert.Equal("<key>Esc</> Title", m_World.Find<UiText>("Leave").Text);
    }

    private void TakeUpThePad()
    {
        m_Hands.TiltLeftStick(0, 1);
        m_World.Step(2);
        m_Hands.TiltLeftStick(0, 0);
        m_World.Step(2);
    }

    /// <summary>Where a click does nothing else.</summary>
    private void ClickTheCardsTitle()
    {
        UiBounds title = TestUi.DrawnOnScreen(m_World.Find("Leave").Transform.Parent!.SceneObject);
        m_Hands.Click(title.Minimum.X + 20, title.Center.Y);
        m_World.Step(2);
    }

    /// <summary>The sparring partner's bars, where they would fall under the card, are drawn beside it.</summary>
    [Fact]
    public void A_fighters_bars_keep_off_the_yards_card()
    {
        m_World.LoadScene("yards/melee");
        m_World.Step(2);
        SceneObject card = m_World.Find("Leave").Transform.Parent!.Parent!.SceneObject;
        UiKeepClear bars = m_World.Find<UiKeepClear>("Partner/Bars");
        Transform camera = Camera.Main!.Transform;
        Vector3 ahead = Vector3.Normalize(camera.Forward with { Y = 0 });
        Vector3 left = Vector3.Cross(ahead, Vector3.UnitY);
        int underTheCard = 0;
        // Within the distance at which the bars fade out.
        foreach (float away in (float[])[7, 9, 11])
        foreach (float across in (float[])[2, 4, 6, 8])
        {
            Vector3 place = (camera.Position + ahead * away + left * across) with { Y = 0 };
            m_World.Spawn(
                $$"""
                { "components": [{ "$type": "Trigger", "event": "$OnStart", "instructions":
                  { "$type": "Teleport", "character": "@Partner", "location": [{{place.X}}, 0, {{place.Z}}] } }] }
                """
            );
            m_World.Step(3);
            m_World.Until("the bars are where they go", () => bars.Offset == bars.Target, 1);

            UiBounds drawn = TestUi.DrawnOnScreen(bars.SceneObject);
            UiBounds cardBounds = TestUi.DrawnOnScreen(card);
            Assert.False(
                TestUi.Overlap(drawn, cardBounds),
                $"The bars lie on the card {away} m ahead and {across} m left."
            );
            if (TestUi.Overlap(drawn.Moved(-bars.Offset), cardBounds))
                underTheCard++;
        }
        Assert.True(underTheCard > 0, "The card was never in the way of the bars.");
    }

    /// <summary>What the card says below its title.</summary>
    private string Shown()
    {
        Transform card = m_World.Find("Leave").Transform.Parent!.Parent!;
        return string.Concat(
            ((string[])["Body", "Pad"])
                .Select(name => card.FindBelow(name)!.SceneObject.Get<UiText>()!)
                .Where(text => text.IsActiveAndEnabled)
                .Select(text => text.Text)
        );
    }

    /// <summary>Opens the yard as for a player who came from the title on the keys.</summary>
    private void OpenWithTheKeys(string yard)
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        m_World.LoadScene(yard);
    }
}
