/// <summary>
/// Fills a list variable with the objects that carry a given tag.
/// </summary>
[ContentName("FindByTag")]
[Title("Find Objects by Tag and Fill List")]
[Category("Objects/Find Objects by Tag and Fill List")]
[Description("Finds all GameObjects with a specified tag and fills a List Variable with them")]
[ParameterHelp("Tag", "The tag of the GameObjects to find")]
[ParameterHelp("List Variable", "The List Variable to fill with the found GameObjects")]
[Keywords("Objects", "Tag", "Search", "Find", "List")]
[Icon(typeof(IconLabel), ThemeColor.Blue)]
public sealed class InstructionFindObjectsByTagAndFillList : ImmediateInstruction
{
    [Authored]
    private TextProperty m_Tag = new(Tags.UNTAGGED);

    [Authored]
    private ListVariableReference m_ListVariable = new();

    public override string Title => $"Find '{m_Tag}' tagged objects and fill list";

    protected override void Apply(SelfTargetPair pair)
    {
        string tag = m_Tag.Get(pair);
        // An undeclared tag throws before the list is touched, so a misspelt tag shows up as an
        // error with a suggestion instead of as an empty list.
        if (!Tags.IsDeclared(tag))
            throw new ArgumentException($"There is no tag called '{tag}'.{Suggestion.For(tag, Tags.All)}");
        // A declared tag that no object carries is no error; Fill then receives an empty sequence.
        m_ListVariable.Fill(Scenes.AllObjects().Where(found => found.Tag == tag), pair);
    }
}
