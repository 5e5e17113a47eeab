namespace Zorvane.Runtime.Melee;

/// <summary>A character's way into melee combat: it owns the key buffer and the attack state machine.</summary>
public sealed class MeleeStance : Stance
{
    public static readonly int ID = TextHash.Of("Melee");

    private readonly Input m_Input;
    private readonly Attacks m_Attacks;

    public MeleeStance()
    {
        m_Input = new Input(this);
        m_Attacks = new Attacks(this, m_Input);
    }

    public override int Id => ID;

    public Attacks Attacks => m_Attacks;

    /// <summary>The character as self, and whom it attacks or reacts to as target. Made by the first enable step.</summary>
    public SelfTargetPair Args { get; private set; } = null!;

    public MeleePhase CurrentPhase => m_Attacks.Phase;

    public bool LastCancelSuccessful { get; private set; }

    /// <inheritdoc cref="Input.BufferWindow"/>
    public float BufferWindow
    {
        get => m_Input.BufferWindow;
        set => m_Input.BufferWindow = value;
    }

    /// <summary>Raised when a charge key leaves the buffer, before it is known whether any combo matches it.</summary>
    public event Action<MeleeKey>? EventInputCharge;

    /// <summary>Raised when a tap leaves the buffer, before it is known whether any combo matches it.</summary>
    public event Action<MeleeKey>? EventInputExecute;

    /// <summary>The character's stance, made and enabled by the first request.</summary>
    public static MeleeStance Of(Character character) => character.Combat.RequestStance<MeleeStance>();

    public override void Update() => m_Attacks.Update();

    public void InputCharge(MeleeKey key) => m_Input.InputCharge(key);

    public void InputExecute(MeleeKey key) => m_Input.InputExecute(key);

    /// <param name="weapon">Whose strikers take part; without one the skill can hit nothing.</param>
    /// <param name="skill">Starts at once, whatever the character is doing.</param>
    /// <param name="target">None stands for the primary combat target.</param>
    public void PlaySkill(MeleeWeapon? weapon, Skill skill, SceneObject? target)
    {
        m_Attacks.ToSkill(weapon, skill, target);
        m_Input.Cancel();
    }

    public void PlayReaction(SceneObject? from, ReactionRequest request, HitReaction? reaction, bool canFallback) =>
        m_Attacks.ToReact(from, reaction, request, canFallback);

    public void ForceCancel()
    {
        m_Attacks.ForceCancel();
        m_Input.Cancel();
    }

    public void TryToCancel()
    {
        LastCancelSuccessful = m_Attacks.TryToCancel();
        if (LastCancelSuccessful)
            m_Input.Cancel();
    }

    public void ResetHitsBuffer() => m_Attacks.ResetHitsBuffer();

    /// <summary>Takes a blow that no shield answered. Only a character in the middle of a skill has poise to spend.</summary>
    public void Hit(Character attacker, ReactionRequest request, Skill skill)
    {
        if (skill.SyncReaction is not null)
            return;

        if (CurrentPhase is MeleePhase.Anticipation or MeleePhase.Strike or MeleePhase.Recovery)
        {
            var pair = new SelfTargetPair(Character.SceneObject, attacker.SceneObject);
            if (!Character.Combat.Poise.Damage(skill.GetPoiseDamage(pair)))
                return;
        }

        m_Attacks.ToReact(attacker.SceneObject, null, request, canFallback: true);
    }

    protected override void OnEnable(Character character)
    {
        Args ??= new SelfTargetPair(character.SceneObject, character.Combat.Targets.Primary);

        // The keys go before idle is entered, which would otherwise start an attack with them.
        ForceCancel();
        m_Attacks.ToNone();

        // Removed first, so that no path that enables the stance twice can double a notice.
        Unsubscribe(character);
        character.Combat.Targets.EventChangePrimary += OnChangeTarget;
        m_Input.EventUseCharge += OnInputCharge;
        m_Input.EventUseExecute += OnInputExecute;
    }

    protected override void OnDisable(Character character) => Unsubscribe(character);

    private void Unsubscribe(Character character)
    {
        character.Combat.Targets.EventChangePrimary -= OnChangeTarget;
        m_Input.EventUseCharge -= OnInputCharge;
        m_Input.EventUseExecute -= OnInputExecute;
    }

    private void OnChangeTarget(SceneObject? target) => Args.Target = target;

    private void OnInputCharge(MeleeKey key) => EventInputCharge?.Invoke(key);

    private void OnInputExecute(MeleeKey key) => EventInputExecute?.Invoke(key);
}
