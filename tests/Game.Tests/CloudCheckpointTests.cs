/*
 * Saves one game through a signed-in cloud and another without signing in, then checks that
 * neither replaces the other. Entering through the title scene chooses the cloud and signs in,
 * while loading the level directly skips both, so the way in decides where a save goes. The hero's
 * x position is the saved value that tells the two apart, and the same services serve all four
 * runs.
 */
namespace Zorvane.Tests.GameTests;

public sealed class CloudCheckpointTests
{
    /// <summary>
    /// The branch waits for the sign-in, as it is then that the cloud can tell whether there is a
    /// game to load.
    /// </summary>
    private const string TITLE = """
        { "objects": [{ "components": [
          { "$type": "Trigger", "event": "$OnStart", "instructions": ["$ChooseStorage:$Cloud", "$SignIn"] },
          { "$type": "Trigger", "event": "$OnSignIn",
            "instructions": { "$type": "Branch", "if": "$HasSavedGame", "then": "$LoadGame", "else": "$NewGame:level" } } ] }] }
        """;

    private const string LEVEL = """
        { "objects": [{ "name": "Hero", "components": [{ "$type": "Rememberer", "memories": "$Transform" }] }] }
        """;

    [Fact]
    public void A_checkpoint_in_the_cloud_and_a_save_made_without_signing_in_leave_each_other_alone()
    {
        using LocalServices services = new();
        using TestWorld world = new(start => services.Provide(start.With("opening", TITLE).With("level", LEVEL)));

        // Nothing is saved yet, so the title starts a new game with the hero at 0.
        Assert.Equal(0, EnterThroughTheTitle());
        SaveAt(5);

        world.Restart();
        world.LoadScene("level");
        SaveAt(9);

        world.Restart();
        // Still 5 although 9 was saved in the run between.
        Assert.Equal(5, EnterThroughTheTitle());

        world.Restart();
        // No title this time, so the load finds the save made without signing in.
        world.Await(SaveSystem.Instance!.Load());
        Assert.Equal(9, Hero().Position.X);

        Transform Hero() => world.Find("Hero").Transform;

        float EnterThroughTheTitle()
        {
            world.LoadScene("opening");
            world.Until("the level opens", () => Scenes.CurrentPath == "level", 1);
            return Hero().Position.X;
        }

        void SaveAt(float x)
        {
            Hero().Position = new(x, 0, 0);
            world.Await(SaveSystem.Instance!.Save());
        }
    }
}
