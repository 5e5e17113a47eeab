/*
 * Turns an identifier into spaced words in one pass, comparing each character with the one before.
 */
using System.Text;

namespace Zorvane.Engine;

public static class ReadableName
{
    /// <summary>Words in title case: "heavy-slash_2" reads "Heavy Slash 2", and "FinishStrike" reads "Finish Strike".</summary>
    public static string Of(string name)
    {
        StringBuilder words = new(name.Length + 4);
        char previous = ' ';
        foreach (char original in name)
        {
            char character = original is '-' or '_' ? ' ' : original;
            // Capitals in a row are not split, so "HUDScale" stays whole.
            if (char.IsUpper(character) && char.IsLower(previous))
                words.Append(' ');
            words.Append(previous == ' ' ? char.ToUpperInvariant(character) : character);
            // Kept as it was before capitalising, so that "aBc" still splits, into "A Bc".
            previous = character;
        }
        return words.ToString();
    }
}
