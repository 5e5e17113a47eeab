using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>Every unit and component as a designer first meets it: with nothing filled in.</summary>
public sealed class EmptyHandsTests
{
    private const string NOBODY = """{ "name": "Actor" }""";

    private const string FIGHTER = """
        { "name": "Actor", "template": ["traversal/armed-climber", "perception/senses", "perception/quarry"],
          "components": ["Bag", "QuestJournal", "LocalListVariables", { "$type": "Processor", "graph": "graphs/yard/idler" }] }
        """;

    private const string NO_CAMERA = "No 'Main Camera' found";

    /// <summary>The complaints that are meant to be made about being given nothing. Any unit may miss the main camera.</summary>
    private static readonly Dictionary<string, string> s_Complaints = new()
    {
        ["InstructionLoadBoolFromDevicePrefs"] = "Key name is empty.",
        ["InstructionSaveBoolToDevicePrefs"] = "Key name is empty.",
        ["InstructionSaveStringToDevicePrefs"] = "Key name is empty.",
        ["InstructionManageEnemyTargetList"] = "Enemy or Target is null",
        ["InstructionLoadGame"] = "None has been saved.",
        ["InstructionLoadScene"] = "'' is not a path inside content/.",
        ["RenderTextureToSprite"] = "Please assign the Source Camera",
        ["UiTextBinding"] = "needs a UiText on the same object.",
    };

    [Fact]
    public void Every_unit_runs_in_an_empty_scene_and_again_when_its_object_is_gone() =>
        Soak.Each(Units(), unit => Try(unit, world => Exercise(world, unit, world.Spawn(NOBODY), isAimed: false)));

    [Fact]
    public void Every_unit_runs_on_an_object_that_suits_it_and_again_when_that_is_gone() =>
        Soak.Each(
            Units().SelectMany(ActorsFor, (unit, actor) => (unit, actor)),
            next =>
                Try(
                    next.unit,
                    world =>
                    {
                        world.Spawn("""{ "template": "yards/parts/cameras" }""");
                        world.Spawn(next.actor);
                        world.Step();
                        Exercise(world, next.unit, world.Find("Actor"), isAimed: true);
                    }
                )
        );

    [Fact]
    public void Every_component_lives_alone_on_an_object() =>
        Soak.Each(
            KindsOf(typeof(Component)).Where(kind => kind.IsPublic),
            kind =>
                Try(
                    kind,
                    world =>
                    {
                        SceneObject holder = world.Spawn($$"""{ "components": ["{{kind.Namespace}}.{{kind.Name}}"] }""");
                        world.Step(3);
                        holder.SetActive(false);
                        holder.SetActive(true);
                        holder.Copy();
                        world.Step(3);
                        holder.Destroy();
                        world.Step(3);
                    }
                )
        );

    private static IReadOnlyList<Type> KindsOf(Type expected)
    {
        using TestWorld world = new();
        return TypeRegistry.KindsOf(expected);
    }

    /// <summary>The general sources and targets are taken once for each kind of value that has any of its own.</summary>
    private static Type[] Units()
    {
        using TestWorld world = new();
        IEnumerable<Type> valueBases = GameAssemblies
            .BesideProgram.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .Select(ValueBaseOf)
            .OfType<Type>()
            .Distinct();
        Type[] bases = [typeof(Instruction), typeof(Condition), typeof(EventUnit), .. valueBases];
        return [.. bases.SelectMany(TypeRegistry.KindsOf)];
    }

    private static Type? ValueBaseOf(Type? type) =>
        type is null
        || (
            type.IsGenericType
            && (
                type.GetGenericTypeDefinition() == typeof(ValueSource<>)
                || type.GetGenericTypeDefinition() == typeof(ValueTarget<>)
            )
        )
            ? type
            : ValueBaseOf(type.BaseType);

    private static IEnumerable<string> ActorsFor(Type unit)
    {
        static string Control(string template) =>
            $$"""{ "template": "ui/canvas", "children": [{ "name": "Actor", "template": "{{template}}" }] }""";

        return unit.Assembly.GetName().Name switch
        {
            "Zorvane.Ravurir" => [Control("touch/skill-stick"), Control("touch/gesture-pad"), Control("touch/wheel")],
            "Zorvane.Traversal" => [FIGHTER, """{ "name": "Actor", "template": "traversal/vault" }"""],
            "Zorvane.Hub" => [FIGHTER, Control("ui/slider")],
            _ => [FIGHTER],
        };
    }

    private static void Try(Type kind, Action<TestWorld> play)
    {
        using ScratchFolder folder = new();
        TestWorld world = new(start => start.Host.ProvideLocalClients(folder.Database));
        try
        {
            play(world);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
        EngineLoop.Shutdown();

        string complaint = s_Complaints.GetValueOrDefault(kind.Name, NO_CAMERA);
        LogLine? surprise = world.Log.Problems.FirstOrDefault(line =>
            !line.Message.Contains(complaint)
        );
        Assert.True(surprise == null, $"{surprise}");
    }

    /// <param name="isAimed">Whether the unit's object fields name the actor, in place of their defaults.</param>
    private static void Exercise(TestWorld world, Type kind, SceneObject actor, bool isAimed)
    {
        TypeDescription description = TypeDescription.Of(kind);
        object unit = description.Create();
        foreach (AuthoredField field in description.Fields)
        {
            if (isAimed && field.Type == typeof(SceneObjectProperty))
                field.Set(unit, new SceneObjectProperty(actor));
        }

        SelfTargetPair pair = new(actor);
        Action use = UseOf(unit, pair, isAimed ? new SceneObject("Bystander") : actor);
        UseAndWait();
        actor.Destroy();
        UseAndWait();
        UseAndWait();

        void UseAndWait()
        {
            Assert.NotNull(unit.ToString());
            use();
            world.Step(2);
        }
    }

    private static Action UseOf(object unit, SelfTargetPair pair, SceneObject holder)
    {
        switch (unit)
        {
            case Instruction instruction:
                InstructionList list = new(instruction);
                return () => list.Start(pair);
            case Condition condition:
                return () => condition.Check(pair);
            case EventUnit happening:
                holder.Add<Trigger>(added => added.Event = happening);
                return () =>
                {
                    holder.SetActive(false);
                    holder.SetActive(true);
                };
            default:
                return () => UseValue((dynamic)unit, pair);
        }
    }

    private static void UseValue<T>(ValueSource<T> source, SelfTargetPair pair)
    {
        _ = source.Preview;
        source.Get(pair.Self);
        string value = $"{source.Get(pair)}";
        Assert.DoesNotContain("NaN", value);
    }

    private static void UseValue<T>(ValueTarget<T> target, SelfTargetPair pair)
    {
        target.Set(target.Get(pair), pair);
        target.Set(target.Get(pair.Self), pair.Self);
    }
}
