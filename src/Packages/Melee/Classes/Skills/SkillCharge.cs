namespace Zorvane.Runtime.Melee;

/// <summary>The pose that is held while a skill is charged.</summary>
public sealed class SkillCharge
{
    [Authored, ShortForm]
    private StateChoice m_State = new();

    [Authored]
    private int m_Layer = 6;

    public StateChoice State => m_State;
    public int Layer => m_Layer;
}
