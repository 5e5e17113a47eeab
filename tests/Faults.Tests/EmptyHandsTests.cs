/*
 * Runs instructions, conditions, event units, value sources and value targets, and public
 * components, with their fields left at their defaults, and fails on any logged problem that is
 * not expected. Units lists the kinds, Exercise creates one and uses it before and after its
 * object is destroyed, and LiveAndDie does the like for a component. Both go through Try, which
 * turns exceptions into log lines, empties the scene and judges the log. The world is shared
 * within a test, so Try must leave the log clean for the next kind.
 */
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>Every unit and component as a designer first meets it: with nothing filled in.</summary>
public sealed class EmptyHandsTests : IDisposable
{
    private const string NOBODY = """{ "name": "Actor" }""";

    private const string FIGHTER = """
        { "name": "Actor", "template": ["traversal/armed-climber", "perception/senses", "perception/quarry"],
          "components": ["Bag", "QuestJournal", "LocalListVariables", { "$type": "Processor", "graph": "graphs/yard/idler" }] }
        """;

    private const string NO_CAMERA = "No 'Main Camera' found";

    /// <summary>What a unit says, once, of an object that lacks the component it works on.</summary>
    private const string NO_COMPONENT = ", which has none, so ";

    /// <summary>The complaints that are meant to be made about such use. Any unit may miss the main camera, or its component.</summary>
    private static readonly Dictionary<string, string> s_Complaints = new()
    {
        ["InstructionLoadBoolFromDevicePrefs"] = "Key name is empty.",
        ["InstructionSaveBoolToDevicePrefs"] = "Key name is empty.",
        ["InstructionSaveStringToDevicePrefs"] = "Key name is empty.",
        ["InstructionManageEnemyTargetList"] = "Enemy or Target is null",
        ["InstructionLoadGame"] = "None has been saved.",
        ["InstructionLoadScene"] = "'' is not a path inside content/.",
        ["InstructionSetParent"] = "cannot become a child of itself.",
        ["RenderTextureToSprite"] = "Please assign the Source Camera",
        ["UiTextBinding"] = "needs a UiText on the same object.",
    };

    private readonly ScratchFolder m_Folder = new();
    private readonly TestWorld m_World;

    /// <summary>
    /// The "empty" scene is added here because Try loads it after each kind, to clear away what
    /// that kind left behind.
    /// </summary>
    public EmptyHandsTests() =>
        m_World = new(start =>
            start.With("empty", """{ "objects": [] }""").Host.ProvideLocalClients(m_Folder.Database)
        );

    public void Dispose()
    {
        // The world goes first, as its clients work on the database inside the folder.
        m_World.Dispose();
        m_Folder.Dispose();
    }

    [Fact]
    public void Every_unit_runs_in_an_empty_scene_and_again_when_its_object_is_gone() =>
        Soak.Each(
            Units(),
            unit =>
            {
                m_World.Restart();
                Try(unit, () => Exercise(unit, m_World.Spawn(NOBODY), isAimed: false));
            }
        );

    /// <summary>Without restarts, as reading the fighter's files anew for each unit would take most of the time.</summary>
    [Fact]
    public void Every_unit_runs_on_an_object_that_suits_it_and_again_when_that_is_gone() =>
        Soak.Each(
            Units(),
            unit =>
            {
                foreach (string actor in ActorsFor(unit))
                {
                    // The cameras come along, so a unit here has the main camera that the bare
                    // scene lacks. Objects of the round before are gone, since Try has loaded the
                    // empty scene.
                    m_World.Spawn($$"""[{ "template": "yards/parts/cameras" }, {{actor}}]""");
                    m_World.Step();
                    Try(unit, () => Exercise(unit, m_World.Find("Actor"), isAimed: true));
                }
            }
        );

    [Fact]
    public void Every_component_lives_alone_on_an_object() =>
        Soak.Each(
            TypeRegistry.KindsOf(typeof(Component)).Where(kind => kind.IsPublic),
            kind =>
            {
                // A fresh world for each kind, so that a component is not helped or hindered by
                // what an earlier one set up.
                m_World.Restart();
                Try(
                    kind,
                    () => LiveAndDie(m_World.Spawn($$"""{ "components": ["{{kind.Namespace}}.{{kind.Name}}"] }"""))
                );
            }
        );

    /// <summary>The general sources and targets are taken once for each kind of value that has any of its own.</summary>
    private static Type[] Units()
    {
        // Finds the closed forms in use, such as ValueSource<float>, by climbing from each type to
        // its value base. Types with open parameters are left out, as no object can be made of
        // them, and Distinct keeps a base shared by many types from being run again for each.
        IEnumerable<Type> valueBases = GameAssemblies
            .BesideProgram.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .Select(ValueBaseOf)
            .OfType<Type>()
            .Distinct();
        Type[] bases = [typeof(Instruction), typeof(Condition), typeof(EventUnit), .. valueBases];
        return [.. bases.SelectMany(TypeRegistry.KindsOf)];
    }

    /// <summary>
    /// Climbs the base types until it meets a closed ValueSource or ValueTarget, and gives null
    /// when the chain ends without one. A class derived from ValueSource&lt;bool&gt; thus yields
    /// ValueSource&lt;bool&gt;.
    /// </summary>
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

    /// <summary>
    /// Picks the actors by the assembly that declares the unit, since its units need the controls
    /// or objects of that assembly. A unit is run once on each actor given, so one for touch
    /// controls runs three times.
    /// </summary>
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

    private void Try(Type kind, Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            // A thrown exception becomes a log line, so that it is judged below like a logged
            // problem and the scene is still cleared.
            Log.Failure(failure);
        }
        // Loaded before the log is read, so that complaints made while the objects are torn down
        // count too.
        m_World.LoadScene("empty");
        m_World.Step();

        // A kind in s_Complaints is allowed its own phrase instead of the one about the camera;
        // the phrase about a missing component is allowed to all.
        string complaint = s_Complaints.GetValueOrDefault(kind.Name, NO_CAMERA);
        LogLine? surprise = m_World.Log.Problems.FirstOrDefault(line =>
            !line.Message.Contains(complaint) && !line.Message.Contains(NO_COMPONENT)
        );
        // Taken after the surprise is picked out and before the assert can throw, so that a
        // failing kind leaves no lines to be blamed on the next.
        m_World.Log.TakeAll();
        Assert.True(surprise == null, $"{surprise}");
    }

    private void LiveAndDie(SceneObject holder)
    {
        m_World.Step(3);
        // Off and on again with no frame between, then copied while live; the copy outlasts the
        // destroyed holder and is left for Try to clear.
        holder.SetActive(false);
        holder.SetActive(true);
        holder.Copy();
        m_World.Step(3);
        holder.Destroy();
        m_World.Step(3);
    }

    /// <param name="isAimed">Whether the unit's object fields name the actor, in place of their defaults.</param>
    private void Exercise(Type kind, SceneObject actor, bool isAimed)
    {
        TypeDescription description = TypeDescription.Of(kind);
        object unit = description.Create();
        // Only fields of the exact type SceneObjectProperty are aimed at the actor; the others
        // keep what Create gave them.
        foreach (AuthoredField field in description.Fields)
        {
            if (isAimed && field.Type == typeof(SceneObjectProperty))
                field.Set(unit, new SceneObjectProperty(actor));
        }

        SelfTargetPair pair = new(actor);
        // When aimed, an event unit's trigger sits on a bystander and so outlives the actor.
        // Otherwise it sits on the actor, and the later uses switch a destroyed object.
        Action use = UseOf(unit, pair, isAimed ? new SceneObject("Bystander") : actor);
        UseAndWait();
        actor.Destroy();
        // Used once before any frame has passed since the destruction, and once more after two
        // have.
        UseAndWait();
        UseAndWait();

        void UseAndWait()
        {
            Assert.NotNull(unit.ToString());
            use();
            m_World.Step(2);
        }
    }

    private static Action UseOf(object unit, SelfTargetPair pair, SceneObject holder)
    {
        switch (unit)
        {
            case Instruction instruction:
                InstructionList list = new(instruction);
                // The list is made once and started again at each use, so state kept from an
                // earlier run is put to the test.
                return () => list.Start(pair);
            case Condition condition:
                return () => condition.Check(pair);
            case EventUnit happening:
                holder.Add<Trigger>(added => added.Event = happening);
                // An event unit is not called directly: switching the holder off and on makes its
                // trigger leave and enter the scene's running objects.
                return () =>
                {
                    holder.SetActive(false);
                    holder.SetActive(true);
                };
            default:
                // The cast to dynamic picks the source or target overload, and its T, from the
                // unit's runtime type, which is not known at compile time.
                return () => UseValue((dynamic)unit, pair);
        }
    }

    private static void UseValue<T>(ValueSource<T> source, SelfTargetPair pair)
    {
        _ = source.Preview;
        source.Get(pair.Self);
        // Formatting the value finds a NaN in any printed part of it, such as one axis of a
        // vector.
        string value = $"{source.Get(pair)}";
        Assert.DoesNotContain("NaN", value);
    }

    private static void UseValue<T>(ValueTarget<T> target, SelfTargetPair pair)
    {
        // Writes back the value just read, which fits T whatever it is, first through the pair and
        // then through the object alone.
        target.Set(target.Get(pair), pair);
        target.Set(target.Get(pair.Self), pair.Self);
    }
}
