/*
 * Checks what it costs a character to take a prop from a template and put it away, and that each
 * taking makes a fresh object. The constructor registers the axe, spawns the character and builds
 * one trigger per instruction, and both tests then drive that same pair of triggers. What was made
 * is read from the character's LastAttached after the take trigger has run. The cost test repeats
 * whole rounds under an allocation counter and holds the result against the same objects built by
 * hand.
 */
namespace Zorvane.Tests.FrameworkTests;

/// <summary>A woodcutter who takes an axe from its template and puts it away again, round after round.</summary>
public sealed class CharacterPropTests : CharacterFixture
{
    private readonly Character m_Cutter;
    private readonly Trigger m_Take;
    private readonly Trigger m_PutAway;
    /// <summary>
    /// Kept as a number rather than as the object, so the field does not hold on to a copy that was
    /// put away.
    /// </summary>
    private int m_LastMade;

    public CharacterPropTests()
    {
        World.With(
            "axe",
            """
            { "name": "Axe", "components": [{ "$type": "Model", "parts": [
              { "$type": "Capsule", "from": [0, 0, -0.12], "to": [0, 0, 0.62], "radius": 0.025 },
              { "size": [0.05, 0.24, 0.17], "position": [0, -0.07, 0.53], "taper": [1, 0.55] }
            ] }] }
            """
        );
        m_Cutter = World.Spawn<Character>(
            """{ "name": "Cutter", "position": [0, 1, 0], "components": ["Character"] }"""
        );
        m_Take = SpawnTrigger("""{ "$type": "AttachProp", "character": "@Cutter", "prop": "axe" }""");
        m_PutAway = SpawnTrigger("""{ "$type": "RemoveProp", "character": "@Cutter", "prop": "axe" }""");
        World.Step();
    }

    [Fact]
    public void Taking_and_putting_away_a_prop_again_and_again_costs_only_the_objects_of_each_new_copy()
    {
        const int ROUNDS = 50;
        // Three rounds outside the measurement take the one-time costs, such as first calls and
        // growing buffers.
        for (int round = 0; round < 3; round++)
            TakeAndPutAway();
        int lastMadeBefore = m_LastMade;
        long eachRound =
            Allocated.By(() =>
            {
                // The division is in whole numbers, so a total below 50 over all rounds counts as
                // 0.
                for (int round = 0; round < ROUNDS; round++)
                    TakeAndPutAway();
            }) / ROUNDS;
        // Guards the bound below: rounds that attached nothing would be cheap as well.
        Assert.True(m_LastMade > lastMadeBefore);

        // The same objects made by hand: the object with its transform, the model, and the model's two parts.
        MakeByHand().Destroy();
        List<SceneObject> byHand = [];
        // Room is made beforehand, or the first Add would allocate the list's array inside the
        // measured action.
        byHand.Capacity = 20;
        long objects = Allocated.By(() => byHand.Add(MakeByHand()));
        byHand.ForEach(made => made.Destroy());

        Assert.InRange(eachRound, 0, objects);
    }

    [Fact]
    public void A_prop_taken_again_is_a_new_object_and_whoever_held_the_one_put_away_sees_it_gone()
    {
        m_Take.Run();
        SceneObject first = m_Cutter.Props.LastAttached!;
        Model firstModel = first.Get<Model>()!;
        HashSet<EngineObject> held = [first, firstModel];
        m_PutAway.Run();
        World.Step();
        m_Take.Run();
        World.Step();

        SceneObject second = m_Cutter.Props.LastAttached!;
        Model secondModel = second.Get<Model>()!;
        Assert.False(first.Exists() || firstModel.Exists());
        Assert.True(second.Exists() && secondModel.IsActiveAndEnabled);
        Assert.DoesNotContain(second, held);
        Assert.DoesNotContain(secondModel, held);
        // Ids are expected to rise, so a reused number would fail here.
        Assert.True(second.InstanceId > firstModel.InstanceId);
        Assert.Same(second.Transform, Assert.Single(m_Cutter.Transform.Children));
    }

    private void TakeAndPutAway()
    {
        m_Take.Run();
        // Read straight after Run with no step between, so the prop must be attached by the time
        // Run returns.
        m_LastMade = m_Cutter.Props.LastAttached!.InstanceId;
        World.Step();
        m_PutAway.Run();
        World.Step();
    }

    private SceneObject MakeByHand()
    {
        SceneObject axe = new("Axe", m_Cutter.Transform);
        axe.Add<Model>();
        // Stands for the template's capsule and box; KeepAlive keeps the parts from being
        // optimised away. The array holding them counts towards the budget too.
        GC.KeepAlive(new MeshPart[] { new CapsulePart(), new BoxPart() });
        return axe;
    }
}
