/*
 * Plays the behavior yard and follows its figures through their routines by where they stand and
 * what their labels say. The constructor loads the scene, and the tests then chain Reaches and
 * Shows, each of which runs the world until its condition holds or its time is up. As a wait
 * begins where the last one ended, the order of the calls is the order in which things must
 * happen.
 */
namespace Zorvane.Tests.GameTests;

public sealed class BehaviorYardTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();

    public BehaviorYardTests() => m_World.LoadScene("yards/behavior");

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData("Sentry", "Far post", "Near post", "Watching you", "Rounds")]
    [InlineData("Gardener", "Cabbages", "Pumpkins", "A visitor!", "Weeding")]
    public void A_figure_works_until_the_player_comes_and_goes_back_to_it_afterwards(
        string figure,
        string first,
        string second,
        string greeting,
        string work
    )
    {
        Reaches(figure, first);
        Reaches(figure, second);

        // Two units from the figure is near enough to be noticed; the move to z = -10 further down
        // takes the player out of its attention again.
        Character.Player!.Driver.Teleport(m_World.Find<Character>(figure).Feet - 2 * Vectors.Forward);
        Shows(figure, greeting);

        Character.Player.Driver.Teleport(new Vector3(0, 0, -10));
        Shows(figure, work);
        Reaches(figure, first);
    }

    [Fact]
    public void The_woodcutter_plans_with_the_axe_and_finds_another_way_without_it()
    {
        Reaches("Woodcutter", "Rack");
        Shows("Woodcutter", "Chopping");
        // Pressed once he is chopping, so the plan with the axe is under way and still has to end
        // in a fire before the other way is looked for.
        m_Hands.Tap(KeyboardKey.H);
        m_World.Until("the fire burns", () => m_World.Find("Flames").IsActive);

        Shows("Woodcutter", "No axe");
        Reaches("Woodcutter", "Sticks");
        Reaches("Woodcutter", "Hearth");
    }

    [Fact]
    public void The_idler_serves_his_greatest_need_and_hunger_wakes_him()
    {
        Reaches("Idler", "Table");
        Shows("Idler", "Content");
        Reaches("Idler", "Mat");

        m_Hands.Tap(KeyboardKey.G);
        // Half a second instead of the usual 15 shows that hunger breaks into his rest rather than
        // waiting for it to end.
        Shows("Idler", "Eating", seconds: 0.5);
        Reaches("Idler", "Table");
    }

    private void Shows(string figure, string text, double seconds = 15) =>
        m_World.Until($"{figure} shows \"{text}\"", () => m_World.Find<RichText>(figure).Text.Contains(text), seconds);

    /// <summary>
    /// Within 0.3 of the place counts, measured from the feet, and passing through is enough, as
    /// the condition is tried while the world runs.
    /// </summary>
    private void Reaches(string figure, string place) =>
        m_World.Until(
            $"{figure} reaches {place}",
            () => Vector3.Distance(m_World.Find<Character>(figure).Feet, m_World.Find(place).Transform.Position) < 0.3f,
            15
        );
}
