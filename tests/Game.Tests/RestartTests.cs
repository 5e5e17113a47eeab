using System.Runtime.CompilerServices;

namespace Zorvane.Tests.GameTests;

public sealed class RestartTests
{
    [Fact]
    public void Nothing_keeps_the_objects_of_an_earlier_game_alive()
    {
        using var services = new LocalServices();
        using var world = new TestWorld(services.Provide);
        world.LoadScene("keep/level");
        world.Run(2);
        WeakReference<SceneObject>[] earlier = WatchEveryObject();

        // Twice, since a scratch list may hold on to what it last found until it is used again.
        for (int game = 0; game < 2; game++)
        {
            world.Await(SaveSystem.Instance!.StartNewGame("keep/level"));
            world.Run(2);
        }
        GC.Collect();

        Assert.Empty(
            earlier
                .Select(watch => watch.TryGetTarget(out SceneObject? kept) && kept.IsDestroyed ? kept.Name : null)
                .OfType<string>()
        );
    }

    // In a call of its own, so that no local variable holds an object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject>[] WatchEveryObject() =>
        [.. Scenes.AllObjects(includeInactive: true).Select(one => new WeakReference<SceneObject>(one))];
}
