namespace Zorvane.Runtime.Characters;

public sealed partial class CombatComponent
{
    private readonly List<EquippedWeapon> m_Weapons = [];
    private readonly Dictionary<StringId, Munition> m_Munitions = [];

    /// <summary>The live list, in the order of equipping.</summary>
    public IReadOnlyList<EquippedWeapon> Weapons => m_Weapons;

    /// <summary>Raised with the weapon and its prop once the weapon's equip step has ended.</summary>
    public event Action<Weapon, SceneObject?>? EventEquip;

    public event Action<Weapon, SceneObject?>? EventUnequip;

    public bool IsEquipped(Weapon? weapon) => IndexOf(weapon) >= 0;

    /// <summary>The scene object with which the weapon was equipped, while that exists.</summary>
    public SceneObject? GetProp(Weapon? weapon) =>
        IndexOf(weapon) is >= 0 and int i ? m_Weapons[i].Prop.OrNull() : null;

    /// <summary>The weapon's munition state; none before its first equip, and kept after it is put away.</summary>
    public Munition? GetMunition(Weapon weapon) => m_Munitions.GetValueOrDefault(weapon.Id);

    public async Task Equip(Weapon weapon, SceneObject? prop, SelfTargetPair pair)
    {
        if (IsEquipped(weapon))
            return;

        m_Weapons.Add(new EquippedWeapon(weapon, prop));
        if (weapon.Shield is not null)
            PickShield();

        if (!m_Munitions.ContainsKey(weapon.Id))
            m_Munitions.Add(weapon.Id, weapon.CreateMunition());

        await weapon.RunOnEquip(m_Character, pair);
        EventEquip?.Invoke(weapon, prop);
    }

    public async Task Unequip(Weapon weapon, SelfTargetPair pair)
    {
        int index = IndexOf(weapon);
        if (index < 0)
            return;

        EquippedWeapon equipped = m_Weapons[index];
        m_Weapons.RemoveAt(index);
        if (equipped.Asset.Shield is not null)
        {
            Guard.Lower();
            PickShield();
        }

        await equipped.Asset.RunOnUnequip(m_Character, pair);
        EventUnequip?.Invoke(equipped.Asset, equipped.Prop.OrNull());
    }

    private int IndexOf(Weapon? weapon)
    {
        for (int i = 0; weapon is not null && i < m_Weapons.Count; i++)
        {
            if (m_Weapons[i].Asset.Id == weapon.Id)
                return i;
        }

        return -1;
    }
}
