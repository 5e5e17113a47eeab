/*
 * Pins which miswritten words Suggestion.IsSlip accepts for a given word.
 */
using Zorvane.Engine;

namespace Zorvane.Tests.EngineTests;

public sealed class SuggestionTests
{
    /// <summary>
    /// "kyes" swaps two neighbours and "postb" adds one letter; two extra letters are refused
    /// whichever word has them, and so is "bit" for "bat".
    /// </summary>
    [Theory]
    [InlineData("kyes", "keys", true)]
    [InlineData("Keys", "keys", true)]
    [InlineData("vreb", "verb", true)]
    [InlineData("postb", "post", true)]
    [InlineData("keysxx", "keys", false)]
    [InlineData("keys", "keysxx", false)]
    [InlineData("tehre", "there", true)]
    [InlineData("third", "tihrd", true)]
    [InlineData("until", "delay", false)]
    [InlineData("bit", "bat", false)]
    public void A_slip_is_one_letter_changed_left_out_added_or_swapped_and_never_a_longer_word(
        string written,
        string meant,
        bool isSlip
    ) => Assert.Equal(isSlip, Suggestion.IsSlip(written, meant));
}
