/*
 * Exercises the shared services one by one in a small test world: repeated actions, tweens, time
 * scale layers, the object pool, the spatial index, self-creating managers and serializable trees.
 * Each test sets a service going, runs the world for a stretch of time in frames of 0.05 seconds
 * where time matters, and checks what the service left behind. The timings in the tests lean on
 * that frame length.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class ServiceTests : IDisposable
{
    private readonly TestWorld m_World = new() { FrameTime = 0.05 };

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_scheduled_action_that_fails_is_logged_and_runs_again()
    {
        // At one call a second, 2.5 seconds hold the calls at 1 and 2. The second is logged only
        // if the first failure did not end the repetition.
        Scheduler.Repeat(new SceneObject("Owner"), () => throw new InvalidOperationException(), 1f, TimeMode.Real);
        m_World.Run(2.5);

        Assert.Equal(2, m_World.Log.TakeAll().Length);
    }

    [Fact]
    public void A_newer_tween_of_the_same_key_replaces_the_older_and_ends_exactly_on_its_target()
    {
        SceneObject host = new("Host");
        TweenKey key = new(typeof(ServiceTests), "value");
        TransitionSetting second = new() { Duration = 1f, Easing = Easing.Linear };
        float older = 0f,
            newer = 0f;

        Tween first = Tween.Start(host, key, second, t => older = t);
        m_World.Run(0.5);
        // Starting under the same host and key finishes the first tween at once, with no frame
        // between. Its last value stays at 0.5, halfway through a linear second.
        Tween replacement = Tween.Start(host, key, second, t => newer = t);
        Assert.True(first.IsFinished);
        // One second of tween and two frames to spare.
        m_World.Until("the tween ends", () => replacement.IsFinished, 1.1);

        Assert.Equal(0.5f, older, 1e-4f);
        // Compared without a tolerance, since the last update must be given exactly 1.
        Assert.Equal(1f, newer);
    }

    [Fact]
    public void A_spell_of_slow_time_runs_on_real_time_and_gives_way_to_slower_layers()
    {
        FrameClock.TimeScale = 0.8f;
        // In real time the stop lasts from 0.12 to 0.32. Counted in scaled time it could not end,
        // as the scale is 0 while it holds.
        TimeScaleLayers.SetFor(0f, duration: 0.2f, delay: 0.12f, layer: 999);
        m_World.Run(0.1);
        Assert.Equal(0.8f, FrameClock.TimeScale);

        // At 0.2 the stop's 0 wins over this 0.5. At 0.35 the stop is over and 0.5 wins over the
        // base of 0.8; the lowest value counts, not the product, which would be 0.4.
        TimeScaleLayers.Set(0.5f, layer: 0);
        m_World.Run(0.1);
        Assert.Equal(0f, FrameClock.TimeScale);
        m_World.Run(0.15);
        Assert.Equal(0.5f, FrameClock.TimeScale);

        TimeScaleLayers.Set(1f, layer: 0);
        // Read without running a frame, so a layer must take effect as soon as it is set.
        Assert.Equal(0.8f, FrameClock.TimeScale);
    }

    [Fact]
    public void A_pool_grows_when_it_is_empty_and_lends_a_copy_again_after_its_lifetime()
    {
        SceneObject template = Content.Load<SceneObject>(Add("spark", "{}"));
        SceneObject first = ObjectPool.Pick(template, Vector3.One, Quaternion.Identity, count: 1, lifetime: 0.2f);
        // The single copy is still out, so the pool has to make another.
        SceneObject second = ObjectPool.Pick(template, Vector3.Zero, Quaternion.Identity, count: 1, lifetime: 5f);
        Assert.NotSame(first, second);

        m_World.Run(0.3);

        Assert.Equal((false, true), (first.IsActive, second.IsActive));
        // The first copy came back after 0.2 seconds and is lent again, now placed where this call
        // asks.
        Assert.Same(first, ObjectPool.Pick(template, Vectors.Up, Quaternion.Identity, 1, 1f));
        Assert.Equal(Vectors.Up, first.Transform.Position);
    }

    [Fact]
    public void The_spatial_index_agrees_with_brute_force_while_its_items_and_their_parent_move()
    {
        SceneObject cart = new("Cart");
        SpatialIndex<Pin> index = new();
        List<Pin> pins =
        [
            .. Enumerable
                .Range(0, 200)
                .Select(i => new SceneObject("Pin", i % 2 == 0 ? cart.Transform : null).Add<Pin>()),
        ];
        pins.ForEach(index.Insert);
        List<Pin> found = [];

        for (int round = 0; round < 150; round++)
        {
            // The range reaches at most index 49, and the last round still begins with 51 pins, so
            // it fits throughout.
            pins.GetRange(SeededRandom.Range(0, 40), 10).ForEach(pin => pin.Transform.Position = Anywhere());
            cart.Transform.Position += Anywhere() / 20f;
            index.Remove(pins[^1]);
            pins.RemoveAt(pins.Count - 1);
            (Vector3 point, float radius) = (
                Anywhere(),
                round == 0 ? float.PositiveInfinity : SeededRandom.Range(0f, 40f)
            );

            // A small search looks in a few cells only, so an item filed in the wrong one is missed.
            foreach (float within in (ReadOnlySpan<float>)[radius, radius / 8f])
            {
                index.Find(point, within, found, except: pins[0]);
                // Sequences are compared in order, so the index must give items as they were
                // inserted. The list is reused, so each search must also replace what the last one
                // found.
                Assert.Equal(
                    pins.Skip(1).Where(pin => Vector3.Distance(pin.Transform.Position, point) <= within),
                    found
                );
            }
        }

        static Vector3 Anywhere() =>
            new(SeededRandom.Range(-60f, 60f), SeededRandom.Range(-5f, 5f), SeededRandom.Range(-60f, 60f));
    }

    [Fact]
    public void A_manager_outlives_scenes_is_made_anew_once_destroyed_and_is_not_made_while_exiting()
    {
        Keeper first = Keeper.Instance!;
        m_World.LoadScene(Add("empty", """{ "objects": [] }"""));
        Assert.Same(first, Keeper.Instance);

        // The step lets the destruction take effect before the next Instance is asked for.
        first.SceneObject.Destroy();
        m_World.Step();
        Assert.NotSame(first, Keeper.Instance);

        EngineLoop.Shutdown();
        Assert.Null(Keeper.Instance);
    }

    [Fact]
    public void A_tree_is_written_nested_and_no_two_trees_share_an_id()
    {
        const string json = """[{ "item": "a", "children": [{ "item": "b" }, { "item": "c" }] }]""";
        // Parsed twice from the same text, so ids that merely counted from the start of each tree
        // would collide.
        var (tree, other) = (
            Content.Parse<SerializableTree<string>>(json),
            Content.Parse<SerializableTree<string>>(json)
        );
        int root = tree.RootIds.Single();

        Assert.Equal(["b", "c"], tree.Children(root).Select(tree.Get));
        // A root has no parent, which is told as -1.
        Assert.Equal((root, -1), (tree.Parent(tree.Children(root)[1]), tree.Parent(root)));
        Assert.Null(other.Get(root));
    }

    /// <summary>
    /// Hands the path back, so that content can be registered inside the call that loads it.
    /// </summary>
    private string Add(string path, string json)
    {
        m_World.With(path, json);
        return path;
    }

    private sealed class Pin : Component;

    private sealed class Keeper : SelfCreatingManager<Keeper>;
}
