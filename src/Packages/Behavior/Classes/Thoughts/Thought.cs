/*
 * Pairs a belief's name with a property that Thoughts.Meditate evaluates anew, against the
 * processor's arguments, each time it fills a state.
 */
namespace Zorvane.Runtime.Behavior;

[Title("Thought"), Category("Thought")]
[Description("The boolean Thought initial value for Beliefs")]
[Icon(typeof(IconBelief), ThemeColor.Blue)]
public sealed class Thought(string name, BoolProperty value) : PolymorphicItem
{
    [Authored]
    private StringId m_Name = name;

    [Authored]
    private BoolProperty m_Value = value;

    public Thought()
        : this("my-belief", new BoolProperty(true)) { }

    /// <summary>
    /// Meditate skips an entry whose name is empty.
    /// </summary>
    public StringId Name => m_Name;

    public BoolProperty Value => m_Value;

    public override string Title => $"{m_Name} = {m_Value}";
}
