namespace Zorvane.Runtime.Melee;

/// <summary>
/// One attack. It serves every character at once, so it keeps nothing of a run. In its pairs self is the attacker, and
/// the target of a hit, a block or a parry is the struck object.
/// </summary>
[AssetMenu("Zorvane/Melee/Skill", "Skill", Order = 50)]
[Icon(typeof(IconMeleeSkill), ThemeColor.Green)]
public sealed partial class Skill : DataAsset
{
    /// <summary>The time-scale layer of the hit pause.</summary>
    public const int LAYER_TIME_SCALE = 999;

    [Authored]
    private TextProperty m_Title = new();

    [Authored]
    private TextProperty m_Description = new();

    [Authored]
    private Property<Sprite> m_Icon = new();

    [Authored]
    private ColorProperty m_Color = new(Color.White);

    [Authored]
    private SkillCharge m_Charge = new();

    [Authored]
    private SkillStrike m_Strike = new();

    [Authored]
    private SkillTrail m_Trail = new();

    [Authored]
    private SkillEffects m_Effects = new();

    [Authored]
    private AnimationClip? m_Animation;

    [Authored]
    private BodyMask? m_Mask;

    [Authored]
    private MeleeMotion m_Motion = MeleeMotion.None;

    /// <summary>Forced on the target as a warping skill starts. With one, the skill's hits make nobody react.</summary>
    [Authored]
    private HitReaction? m_SyncReaction;

    [Authored]
    private float m_Gravity = 1f;

    [Authored]
    private float m_TransitionIn = 0.1f;

    /// <summary>Seconds; recovery ends this long before the clip does.</summary>
    [Authored]
    private float m_TransitionOut = 0.25f;

    [Authored]
    private RunMeleeSequence m_MeleeSequence = new();

    [Authored]
    private NumberProperty m_SpeedAnticipation = new(1);

    [Authored]
    private NumberProperty m_SpeedStrike = new(1);

    [Authored]
    private NumberProperty m_SpeedRecovery = new(1);

    [Authored]
    private ConditionList m_CanBlock = new();

    [Authored]
    private ConditionList m_CanParry = new();

    /// <summary>The attacker's poise while the skill runs.</summary>
    [Authored]
    private NumberProperty m_PoiseArmor = new(1);

    /// <summary>Read with the victim as self.</summary>
    [Authored]
    private NumberProperty m_PoiseDamage = new(1);

    /// <summary>Taken from a blocker's defence, and handed to the victim's reaction.</summary>
    [Authored]
    private NumberProperty m_Power = new(1);

    [Authored]
    private InstructionList m_OnStart = new();

    [Authored]
    private InstructionList m_OnFinish = new();

    [Authored]
    private ConditionList m_CanHit = new();

    [Authored]
    private InstructionList m_OnHit = new();

    /// <summary>The figure on which a tool should preview the skill; it has no part in play.</summary>
    [Authored]
    public string? EditorModelPath { get; set; }

    public AnimationClip? Animation => m_Animation;
    public BodyMask? Mask => m_Mask;
    public SkillStrike Strike => m_Strike;
    public SkillTrail Trail => m_Trail;
    public MeleeMotion Motion => m_Motion;
    public HitReaction? SyncReaction => m_SyncReaction;
    public float Gravity => m_Gravity;
    public float TransitionIn => m_TransitionIn;
    public float TransitionOut => m_TransitionOut;
    public StateChoice ChargeState => m_Charge.State;
    public int ChargeLayer => m_Charge.Layer;

    public string GetName(SelfTargetPair pair) => m_Title.Get(pair);

    public string GetDescription(SelfTargetPair pair) => m_Description.Get(pair);

    public Sprite? GetSprite(SelfTargetPair pair) => m_Icon.Get(pair);

    public Color GetColor(SelfTargetPair pair) => m_Color.Get(pair);

    public float GetPoiseArmor(SelfTargetPair pair) => m_PoiseArmor.GetSingle(pair);

    public float GetPoiseDamage(SelfTargetPair pair) => m_PoiseDamage.GetSingle(pair);

    public float GetPower(SelfTargetPair pair) => m_Power.GetSingle(pair);

    public bool CanHit(SelfTargetPair pair) => m_CanHit.Check(pair);

    public bool CanBlock(SelfTargetPair pair) => m_CanBlock.Check(pair);

    public bool CanParry(SelfTargetPair pair) => m_CanParry.Check(pair);
}
