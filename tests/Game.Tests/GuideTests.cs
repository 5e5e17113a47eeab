using System.Text.RegularExpressions;

namespace Zorvane.Tests.GameTests;

/// <summary>An example in a guide that starts with a line "// content/some/path.json" has to load as that file.</summary>
public sealed partial class GuideTests
{
    public static TheoryData<string> Guides =>
        [
            .. Directory
                .GetFiles(Path.Combine(Repository.Root, "docs"), "*.md", SearchOption.AllDirectories)
                .Where(guide => Example().IsMatch(File.ReadAllText(guide)))
                .Select(guide => Path.GetRelativePath(Repository.Root, guide)),
        ];

    [Theory]
    [MemberData(nameof(Guides))]
    public void The_examples_of_a_guide_load(string guide)
    {
        using TestWorld world = new();
        MatchCollection examples = Example().Matches(File.ReadAllText(Path.Combine(Repository.Root, guide)));
        foreach (Match example in examples)
            world.With(example.Groups["path"].Value, example.Groups["json"].Value);

        foreach (Match example in examples)
            Content.Check(example.Groups["path"].Value);
    }

    [GeneratedRegex(@"```jsonc\n// content/(?<path>\S+)\.json\n(?<json>.*?)```", RegexOptions.Singleline)]
    private static partial Regex Example();
}
