/*
 * Checks the scripting units as a set, by reflection, and not one by one. Bases feeds one base
 * type at a time to the first test, which creates each kind found under it, writes it to JSON,
 * parses that and writes it again. The second test covers the readable titles that conditions
 * build from their parameters.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class CatalogueTests : ScriptedWorld
{
    public static TheoryData<Type> Bases =>
        [
            typeof(Instruction),
            typeof(Condition),
            typeof(EventUnit),
            typeof(ValueSource<SceneObject>),
            typeof(ValueSource<double>),
            typeof(ValueSource<bool>),
            typeof(ValueSource<string>),
            typeof(ValueSource<Vector3>),
            typeof(ValueSource<Quaternion>),
            typeof(ValueSource<Location>),
            typeof(ValueTarget<double>),
        ];

    [Theory]
    [MemberData(nameof(Bases))]
    public void Every_unit_is_filed_has_names_of_its_own_and_reads_back_what_it_writes(Type expected)
    {
        // The assembly filter leaves out kinds declared by the tests, such as InstructionFail,
        // which need no catalogue entry.
        foreach (Type kind in TypeRegistry.KindsOf(expected).Where(kind => kind.Assembly == typeof(Trigger).Assembly))
        {
            var entry = new CatalogueEntry(kind);
            Assert.True(
                entry is { Category.Length: > 0, Description.Length: > 0 },
                $"{kind.Name} is not in the catalogue"
            );
            Assert.All(TypeRegistry.NamesOf(kind), name => Assert.Equal(kind, TypeRegistry.Resolve(name, expected)));

            object unit = TypeDescription.Of(kind).Create();
            string json = ContentWriter.ToNode(unit, expected)!.ToJsonString();
            // The base type is known only at run time, so the generic Parse is closed by
            // reflection; GetMethod would throw if Parse gained an overload.
            object? read = typeof(Content)
                .GetMethod(nameof(Content.Parse))!
                .MakeGenericMethod(expected)
                .Invoke(null, [json]);
            Assert.Equal(json, ContentWriter.ToNode(read, expected)!.ToJsonString());
            Assert.Equal(unit.ToString(), read?.ToString());
        }
    }

    [Theory]
    [InlineData("""{ "$type": "Compare", "value": "$Local:health", "is": "<= 0.5" }""", "If Self[health] <= 0.5")]
    [InlineData("""{ "$type": "SameObject", "as": null, "not": true }""", "Not Target = (none)")]
    public void A_title_shows_the_texts_of_its_parameters(string json, string title) =>
        Assert.Equal(title, Content.Parse<Condition>(json).Title);
}
