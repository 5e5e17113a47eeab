/*
 * Plays the weapon's animation state when a character equips it and stops that state on unequip,
 * then leaves the rest to the base class. The shield and the combo tree are only handed out from
 * here.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>A weapon with combos, and perhaps a shield and a way of standing while it is held.</summary>
[AssetMenu("Zorvane/Melee/Weapon", "Weapon (Melee)", Order = 50)]
public sealed class MeleeWeapon : Weapon
{
    /// <summary>Seconds over which the weapon's state comes and goes.</summary>
    public const float TRANSITION = 0.25f;

    [Authored]
    private Shield? m_Shield;

    [Authored]
    private StateChoice m_State = new();

    [Authored]
    private IntegerProperty m_Layer = new(5);

    [Authored]
    private ComboSelector m_Combos = new();

    public override Icon EditorIcon => new IconMeleeSword(ThemeColor.Yellow);

    public override IShield? Shield => m_Shield;

    public ComboTree? Combo => m_Combos.Get;

    public override Operation RunOnEquip(Character character, SelfTargetPair pair)
    {
        // The second setting, the time to fade out, is 0 because the stop on unequip brings its
        // own.
        if (m_State.IsSet)
            character.Animation.States.Play(
                m_Layer.Get(pair),
                m_State,
                AnimationBlend.Blend,
                new StateSettings(TRANSITION, 0f)
            );
        return base.RunOnEquip(character, pair);
    }

    public override Operation RunOnUnequip(Character character, SelfTargetPair pair)
    {
        // The layer is evaluated again here, so the property must give the same number as on equip
        // for this state to be the one stopped.
        if (m_State.IsSet)
            character.Animation.States.Stop(m_Layer.Get(pair), 0f, TRANSITION);
        return base.RunOnUnequip(character, pair);
    }

    public override Munition CreateMunition() => new MeleeMunition();
}
