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
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        m_World.LoadScene(yard);
        m_World.Step(2);
        string keys = Shown();
        Assert.DoesNotContain(onThePad, keys);
        Assert.Equal("<key>Esc</> Title", m_World.Find<UiText>("Leave").Text);

        m_Hands.TiltLeftStick(0, 1);
        m_World.Step(2);
        m_Hands.TiltLeftStick(0, 0);
        m_World.Step(2);
        Assert.Contains(onThePad, Shown());
        Assert.Equal("<key>Back</> Title", m_World.Find<UiText>("Leave").Text);

        m_Hands.Tap(KeyboardKey.W);
        m_World.Step(2);
        Assert.Equal(keys, Shown());
        Assert.Equal("<key>Esc</> Title", m_World.Find<UiText>("Leave").Text);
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
}
