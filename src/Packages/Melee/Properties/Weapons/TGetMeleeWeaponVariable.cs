namespace Zorvane.Runtime.Melee;

/// <summary>Reads a variable that holds a weapon of another kind as none.</summary>
public abstract class TGetMeleeWeaponVariable<TField> : TGetVariable<Weapon, TField>
    where TField : VariableField, new()
{
    public override Weapon? Get(SelfTargetPair pair) => m_Variable.Get<MeleeWeapon>(pair);
}
