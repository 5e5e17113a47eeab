/*
 * Reads the public static fields of UpdateOrder by reflection and holds two things against them:
 * the table in docs/architecture.md, and the priorities that types in the game assemblies carry as
 * attributes. Neither test keeps a list of its own, so a renamed or added constant also needs its
 * row in the guide.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zorvane.Tests.GameTests;

public sealed partial class UpdateOrderTests
{
    [Fact]
    public void The_architecture_guide_lists_the_update_order_as_the_framework_names_it()
    {
        string guide = File.ReadAllText(Path.Combine(Repository.Root, "docs", "architecture.md"));
        string[] listed = [.. OrderRow().Matches(guide).Select(row => $"{row.Groups["value"]} {row.Groups["name"]}")];
        string[] named =
        [
            .. typeof(UpdateOrder)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => $"{field.GetRawConstantValue()} {field.Name}"),
        ];
        // The comparison is in sequence: rows must stand in the order in which reflection returns
        // the fields.
        Assert.Equal(named, listed);
    }

    [Fact]
    public void Every_component_of_the_game_runs_at_a_named_priority()
    {
        int[] named =
        [
            .. typeof(UpdateOrder)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => (int)field.GetRawConstantValue()!),
        ];
        Assert.All(
            GameAssemblies
                .BesideProgram.Where(assembly => !assembly.GetName().Name!.EndsWith("Tests", StringComparison.Ordinal))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.GetCustomAttribute<UpdatePriorityAttribute>() is not null),
            type => Assert.Contains(type.GetCustomAttribute<UpdatePriorityAttribute>()!.Priority, named)
        );
    }

    /// <summary>
    /// A row with -5 and A_B in backticks becomes "-5 A_B"; names with digits or lower-case letters
    /// do not match.
    /// </summary>
    [GeneratedRegex(@"^\| (?<value>-?\d+) \| `(?<name>[A-Z_]+)` \|", RegexOptions.Multiline)]
    private static partial Regex OrderRow();
}
