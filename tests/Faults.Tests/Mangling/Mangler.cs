using System.Text;
using System.Text.RegularExpressions;

namespace Zorvane.Tests.Faults;

/// <summary>Damages a content file as a bad disk or a slip of the hand would.</summary>
public sealed partial class Mangler(Random random)
{
    private static readonly string[] s_Numbers =
        """0 -1 1e-30 1000 -1000 1e6 2147483647 -2147483648 1e30 -1e30 1e999 "Infinity" "-Infinity" """.Split(
            ' ',
            StringSplitOptions.RemoveEmptyEntries
        );

    private static readonly string[] s_Values =
    [
        .. """null true false 0 [] {} [null] [[]] [0,0,0] "" "$" "$:" "@" "@.." "@/" "../x" "$Self" "$None" "\ud800" "<b" """.Split(
            ' ',
            StringSplitOptions.RemoveEmptyEntries
        ),
    ];

    /// <returns>The damaged file, and what was done to it.</returns>
    public (byte[] Bytes, string Damage) Mangle(string path)
    {
        byte[] bytes = GameContent.BytesOf(path);
        int at = random.Next(bytes.Length);
        switch (random.Next(12))
        {
            case 0:
                return (bytes[..at], $"cut off at byte {at}");
            case 1:
                bytes[at] = (byte)random.Next(256);
                return (bytes, $"byte {at} made {bytes[at]}");
        }

        // The rest keeps the file valid JSON, so that the damage reaches what lies behind the parser.
        string text = Encoding.UTF8.GetString(bytes);
        // Each key is as likely as any other, or the many positions and sizes would take nearly every blow.
        Match[][] byKey =
        [
            .. ValuesIn(text).GroupBy(value => KeyBefore(text, value.Index), (_, values) => values.ToArray()),
        ];
        Match old = random.Pick(random.Pick(byKey));
        bool isNumber = char.IsDigit(old.Value[^1]);
        string replacement = random.Next(8) switch
        {
            < 6 when isNumber => random.Pick(s_Numbers),
            0 or 1 => random.Pick(ValuesIn(text)).Value,
            2 => $"\"{(random.Next(2) == 0 ? path : random.Pick(GameContent.Paths))}\"",
            3 => random
                .Pick(ValuesIn(Encoding.UTF8.GetString(GameContent.BytesOf(random.Pick(GameContent.Paths)))))
                .Value,
            _ => random.Pick(s_Values),
        };
        return (
            Encoding.UTF8.GetBytes(text[..old.Index] + replacement + text[(old.Index + old.Length)..]),
            $"{old.Value.ReplaceLineEndings(" ")} in line {text.AsSpan(0, old.Index).Count('\n') + 1} made {replacement}"
        );
    }

    private static string KeyBefore(string text, int index) =>
        text.LastIndexOf("\":", index, StringComparison.Ordinal) is > 0 and int end
            ? text[text.LastIndexOf('"', end - 1)..end]
            : "";

    /// <summary>The texts, numbers and flags that are no keys, and the lists and objects with no others in them.</summary>
    private static Match[] ValuesIn(string text) =>
        [
            .. Scalar().Matches(text).Where(match => !match.Groups["skipped"].Success),
            .. Innermost().Matches(text).Cast<Match>(),
        ];

    [GeneratedRegex("""(?<skipped>//.*|"(\\.|[^"\\])*"\s*:)|"(\\.|[^"\\])*"|-?\d[\d.]*|true|false""")]
    private static partial Regex Scalar();

    [GeneratedRegex(@"\[[^][{}]*\]|\{[^][{}]*\}")]
    private static partial Regex Innermost();
}
