namespace Zorvane.Runtime.Melee;

/// <summary>A blade never runs out, so there is nothing to keep.</summary>
public sealed class MeleeMunition : Munition
{
    public override Munition Clone() => new MeleeMunition();

    public override string ToString() => "";
}
