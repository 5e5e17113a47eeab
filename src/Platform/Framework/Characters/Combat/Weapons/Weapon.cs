namespace Zorvane.Runtime.Characters;

/// <summary>What every kind of weapon has. A weapon is shared by all who wield it, so it keeps no state of theirs.</summary>
public abstract class Weapon : DataAsset
{
    [Authored]
    private UniqueId m_Id = new();

    [Authored]
    private TextProperty m_Title = new("");

    [Authored]
    private TextProperty m_Description = new("");

    [Authored]
    private Property<Sprite> m_Icon = new();

    [Authored]
    private ColorProperty m_Color = new(Color.White);

    [Authored]
    private HitReaction? m_HitReaction;

    [Authored]
    private HitReaction? m_ParriedReaction;

    [Authored]
    private InstructionList m_OnEquip = new();

    [Authored]
    private InstructionList m_OnUnequip = new();

    [Authored]
    private InstructionList m_OnDodge = new();

    /// <summary>A character takes two weapons with one id for the same weapon.</summary>
    public StringId Id => m_Id;

    /// <summary>How the wielder reacts to being struck.</summary>
    public HitReaction? HitReaction => m_HitReaction;

    /// <summary>How the wielder reacts when its own blow is parried.</summary>
    public HitReaction? ParriedReaction => m_ParriedReaction;

    public virtual IShield? Shield => null;

    public virtual Icon EditorIcon => new IconBlade(ThemeColor.Blue);

    public string GetName(SelfTargetPair pair) => m_Title.Get(pair) ?? "";

    public string GetDescription(SelfTargetPair pair) => m_Description.Get(pair) ?? "";

    public Sprite? GetSprite(SelfTargetPair pair) => m_Icon.Get(pair);

    public Color GetColor(SelfTargetPair pair) => m_Color.Get(pair);

    public abstract Munition CreateMunition();

    /// <summary>Runs the equip list with the wielder as self and the pair's target as target, as does the unequip step.</summary>
    public virtual Operation RunOnEquip(Character character, SelfTargetPair pair) =>
        Run(m_OnEquip, character, pair.Target);

    public virtual Operation RunOnUnequip(Character character, SelfTargetPair pair) =>
        Run(m_OnUnequip, character, pair.Target);

    /// <summary>The list's target is the other party of the dodged blow, on whichever side of the pair that stands.</summary>
    public virtual Operation RunOnDodge(Character character, SelfTargetPair pair) =>
        Run(m_OnDodge, character, pair.Target == character.SceneObject ? pair.Self : pair.Target);

    private static Operation Run(InstructionList list, Character wielder, SceneObject? target) =>
        list.Run(new SelfTargetPair(wielder.SceneObject, target));
}
