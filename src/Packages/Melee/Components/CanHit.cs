namespace Zorvane.Runtime.Melee;

/// <summary>Lets skills hit an object that is no living character, such as a crate.</summary>
[OnePerObject]
[ComponentMenu("Zorvane/Melee/Can Hit")]
public class CanHit : Component
{
    public virtual bool AllowHits(Character attacker) => IsActiveAndEnabled;
}
