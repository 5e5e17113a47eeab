/*
 * Tests the smell sense in a simulated world: scents are emitted from scene objects, time is
 * advanced, and the outcome is read back through units written as content text, with the perceiver
 * as Self. Scents age as the world runs, so the tests choose durations and running times together
 * to catch one fresh, half spent or gone. Expired scents return to a pool, and two of the tests
 * cover what reuse or outside destruction does to it.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class SmellTests : PerceptionFixture
{
    /// <summary>
    /// Must equal the tag that units use when none is given: "$CurrentScent:$Self" names no tag,
    /// yet finds these scents and not the nearer "cheese".
    /// </summary>
    private const string TAG = "my-scent-tag";

    private static int ScentsAlive => SpatialHashScent.Value.Count;

    /// <summary>
    /// Life is duration / (1 + dissipation), so 5 / (1 + 3) = 1.25. A negative dissipation counts
    /// as 0, and a zero duration still ends almost at once.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, -1, 5)]
    [InlineData(5, 3, 1.25)]
    [InlineData(0, 0, 0.01)]
    public void Dissipation_shortens_the_life_of_scents_that_are_already_there(
        int duration,
        int dissipation,
        double life
    )
    {
        Do($$"""[{ "$type": "EmitScent", "duration": {{duration}} }, "$SetDissipation:{{dissipation}}"]""");
        Assert.InRange(
            World.Until("the scent is gone", () => ScentsAlive == 0) * FRAME,
            life - TOLERANCE,
            life + 2 * FRAME
        );
    }

    /// <summary>
    /// At half life the numbers fit a reach of 2.5 and a strength of 0.5: at distance 1 the score
    /// is 0.5 * (1 - 1 / 2.5) = 0.3, and 2.6 is out of reach. The pane takes off its damping of 0.1
    /// only when obstruction is used.
    /// </summary>
    [Theory]
    [InlineData("[0, 0, -1]", "", 0.3f)]
    [InlineData("[0, 0, -2.6]", "", 0f)]
    [InlineData("[0, 0, -1]", "\"minIntensity\": 0.35", 0f)]
    [InlineData("[0, 0, -1]", "\"useObstruction\": true", 0.2f)]
    [InlineData("[0, 0, -1]", "\"update\": \"Manual\"", 0f)]
    public void A_scent_at_half_its_life_has_half_the_reach_and_half_the_strength(string at, string fields, float score)
    {
        Perception dog = AddPerceiver($$"""{ "$type": "Smell", {{fields}} }""");
        AddPane(-0.5f, "\"scentDamping\": 0.1");
        Smells.Emit(Add(at), TAG, 2f, 1f);
        World.Run(1);

        Assert.Equal(score, Read<double>("\"$ScentAt:$Self\"", dog), TOLERANCE);
        Assert.Equal(score > 0f ? TAG : "", Read<string>("\"$MainScentTag:$Self\"", dog));
    }

    [Fact]
    public void Each_tag_keeps_its_best_scent_and_the_first_of_equals()
    {
        Perception dog = AddPerceiver("\"$Smell\"");
        // The scents at 1 and -1 are equally far away, so the one emitted first must win.
        foreach (string position in (string[])["[2, 0, 0]", "[1, 0, 0]", "[-1, 0, 0]"])
            Smells.Emit(Add(position), TAG, 2f, 1f);
        Smells.Emit(Add("[0.5, 0, 0]"), "cheese", 2f, 1f);
        World.Run(1);

        Assert.Equal(Vector3.UnitX, Read<Vector3>("\"$CurrentScent:$Self\"", dog));
        Assert.Equal("cheese", Read<string>("\"$MainScentTag:$Self\"", dog));
    }

    [Fact]
    public void Following_gives_nothing_at_the_end_then_the_next_scent_then_the_scent_itself()
    {
        Perception dog = AddPerceiver("\"$Smell\"");
        SceneObject fox = Add("[0.1, 0, 0]");
        Smells.Emit(fox, TAG, 5f, 1f);
        World.Run(0.5);
        Assert.Null(Read<SceneObject>("\"$FollowScent:$Self\"", dog));

        fox.Transform.Position = new Vector3(9f, 0f, 0f);
        Smells.Emit(fox, TAG, 0.2f, 1f);
        Assert.Equal(9f, Read<Vector3>("\"$FollowScent:$Self\"", dog).X);

        // Outlasts the 0.2 second scent at 9. The answer must then be neither 9 nor the other
        // source's -20, but the position of the scent being smelled.
        World.Run(0.5);
        Smells.Emit(Add("[-20, 0, 0]"), TAG, 5f, 1f);
        Assert.Equal(0.1f, Read<Vector3>("\"$FollowScent:$Self\"", dog).X);
    }

    [Fact]
    public void A_scent_that_another_source_has_taken_over_is_not_linked_into_the_old_trail()
    {
        Perception dog = AddPerceiver("\"$Smell\"");
        SceneObject fox = Add("[20, 0, 0]");
        Smells.Emit(fox, TAG, 0.1f, 1f);
        // Lets the fox's only scent expire, so that the hare's first one reuses its object while
        // the fox still has a past with it.
        World.Run(0.2);

        SceneObject hare = Add("[0.1, 0, 0]");
        Smells.Emit(hare, TAG, 5f, 1f);
        hare.Transform.Position = new Vector3(-9f, 0f, 0f);
        Smells.Emit(hare, TAG, 5f, 1f);
        Smells.Emit(fox, TAG, 5f, 1f);
        World.Run(0.5);

        Assert.Equal(-9f, Read<Vector3>("\"$FollowScent:$Self\"", dog).X);
        // Four emissions but three objects, which proves that one was reused.
        Assert.Equal(3, Read<SceneObject>("\"$CurrentScent:$Self\"", dog)!.Transform.Parent!.Children.Count);
    }

    [Fact]
    public void A_destroyed_scent_leaves_its_pool_in_working_order()
    {
        Perception dog = AddPerceiver("\"$Smell\"");
        Smells.Emit(dog.SceneObject, TAG, 5f, 1f);
        World.Step();
        Read<SceneObject>("\"$CurrentScent:$Self\"", dog)!.Destroy();
        World.Step(2);

        Smells.Emit(dog.SceneObject, TAG, 5f, 1f);
        World.Step();
        Assert.Equal(1, ScentsAlive);
        Assert.True(Holds("""{ "$type": "SmellsScent", "perception": "$Self", "value": "> 0.9" }""", dog));
    }

    /// <summary>
    /// Strength falls as 1 - distance / radius and must be at least the dissipation: 5 of 10 gives
    /// 0.5 and passes, 6 of 10 gives 0.4 and fails. A zero radius is never smelled, even at
    /// distance 0.
    /// </summary>
    [Theory]
    [InlineData("[10, 0, 0]", 10, 0f, true)]
    [InlineData("[10.1, 0, 0]", 10, 0f, false)]
    [InlineData("[5, 0, 0]", 10, 0.5f, true)]
    [InlineData("[6, 0, 0]", 10, 0.5f, false)]
    [InlineData("[0, 0, 0]", 0, 0f, false)]
    public void A_one_off_scent_must_reach_the_dissipation(string at, int radius, float dissipation, bool isSmelled)
    {
        Smells.Dissipation = dissipation;
        string test = $$"""{ "$type": "CanSmell", "perception": "$Self", "position": {{at}}, "radius": {{radius}} }""";
        Assert.Equal(isSmelled, Holds(test, AddPerceiver("\"$Smell\"")));
    }
}
