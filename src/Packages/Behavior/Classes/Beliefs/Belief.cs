/*
 * Pairs a name with a true or false value; Beliefs compares both when it looks for an entry that
 * resolves a belief.
 */
namespace Zorvane.Runtime.Behavior;

[Title("Belief"), Category("Belief")]
[Description("The boolean Belief value")]
[Icon(typeof(IconBelief), ThemeColor.Green)]
public sealed class Belief(string name, bool value) : PolymorphicItem
{
    [Authored]
    private StringId m_Name = name;

    [Authored]
    private bool m_Value = value;

    public Belief()
        : this("", false) { }

    public StringId Name => m_Name;

    public bool Value => m_Value;

    public override string Title => $"{m_Name} = {m_Value}";
}
