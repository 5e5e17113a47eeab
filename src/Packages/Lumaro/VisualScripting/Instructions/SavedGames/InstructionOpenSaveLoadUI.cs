/*
 * Opens the saved game picker with a title, a display limit and switches for creating and
 * deleting. The settings are read from the pair at each run, and the player's choice is not
 * returned to the list here.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("ShowSavedGames")]
[Category(CategoryPath.SAVEDGAMES + "Play Games Open Save Load UI")]
[Description("Shows the select saved game UI with the indicated configuration.")]
[ParameterHelp("UI Title", "The user-visible title of the displayed selection UI.")]
[ParameterHelp(
    "Max Num To Display",
    "The maximum number of saved games the UI may display. This value must be greater than 0."
)]
[ParameterHelp("Allow Create New", "If set to true, show UI that will allow the user to create a new saved game.")]
[ParameterHelp("Allow Delete", "If set to true show UI that will allow the user to delete a saved game.")]
public sealed class InstructionOpenSaveLoadUI : TInstructionGamesServices
{
    [Authored, ShortForm]
    private TextProperty m_UITitle = new("Select Saved Game");

    [Authored]
    private IntegerProperty m_MaxNumToDisplay = new(5);

    [Authored]
    private BoolProperty m_AllowCreateNew = new(false);

    [Authored]
    private BoolProperty m_AllowDelete = new(false);

    /// <summary>
    /// The limit is unsigned for the manager, so a negative number is replaced by 1 before it can
    /// wrap to a huge one: 5 stays 5, while -2 gives 1.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        Manager?.OpenSaveLoadUI(
            m_UITitle.Get(pair),
            m_MaxNumToDisplay.Get(pair) is >= 0 and var count ? (uint)count : 1,
            m_AllowCreateNew.Get(pair),
            m_AllowDelete.Get(pair)
        );
}
