/*
 * Fights a practice partner in the melee yard with simulated keys and pad buttons, and checks
 * health, defence and attack phases. A digit key picks the partner's drill, which Approach sends
 * before it places the player at a set distance. From there a test taps or holds inputs and lets
 * UntilPhase or a timed run carry the fight to the moment it checks. The frame rate is set before
 * the approach where a test depends on it, so that coarse steps of 20 a second are tried too.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

public sealed class MeleeYardTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();

    public MeleeYardTests()
    {
        m_World.LoadScene("yards/melee");
        m_World.Step();
    }

    public static MatrixTheoryData<MeleeKey, string> AttacksAndAnswers =>
        new([MeleeKey.A, MeleeKey.B, MeleeKey.C], ["none", "block", "parry", "dodge"]);

    private static Character Player => Character.Player!;

    private Character Partner => m_World.Find<Character>("Partner");

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The partner starts with 150 health, and the damage is the sum of the blows. JJJ takes 36 and
    /// a fourth J, which starts the combo over with cut-1, makes it 46, so cut-1 takes 10. JK takes
    /// 30, which leaves 20 for the heavy branch. From 4.5 units the first J becomes a lunge: 40
    /// less the 26 of cut-2 and cut-3 is 14.
    /// </summary>
    [Theory]
    [InlineData(60, 2f, "JJJ", "cut-1 cut-2 cut-3", 36)]
    [InlineData(20, 2f, "JJJ", "cut-1 cut-2 cut-3", 36)]
    [InlineData(60, 2f, "JJJJ", "cut-1 cut-2 cut-3 cut-1", 46)]
    [InlineData(20, 2f, "JK", "cut-1 heavy-branch", 30)]
    [InlineData(20, 2f, "K", "heavy", 20)]
    [InlineData(20, 4.5f, "JJJ", "lunge cut-2 cut-3", 40)]
    public void Every_blow_of_a_combo_lands_once(
        int framesPerSecond,
        float distance,
        string keys,
        string skills,
        double damage
    )
    {
        m_World.FrameTime = 1.0 / framesPerSecond;
        Approach(KeyboardKey.Digit3, distance);

        List<string> played = [];
        foreach (char key in keys)
        {
            m_Hands.Tap(Enum.Parse<KeyboardKey>($"{key}"));
            // The skill's name is read while its blow is being prepared, and the next key waits
            // for recovery, so each key continues the combo instead of falling into a blow under
            // way.
            UntilPhase(Player, MeleePhase.Anticipation);
            played.Add(MeleeStance.Of(Player).Attacks.ComboSkill!.Name);
            UntilPhase(Player, MeleePhase.Recovery);
        }

        Assert.Equal(skills, string.Join(' ', played));
        Assert.Equal(150 - damage, HealthOf(Partner));
    }

    /// <summary>
    /// The guard takes the cut on its defence, so health stays at 150. The charged blow, let go
    /// after 0.8 seconds, empties the defence and also takes 32 health, leaving 118.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void Cuts_wear_a_guard_down_and_a_held_charge_breaks_it(int framesPerSecond)
    {
        m_World.FrameTime = 1.0 / framesPerSecond;
        Approach(KeyboardKey.Digit2, 1.8f);
        m_Hands.Tap(GamepadButtonCode.West);
        m_World.Run(0.8);
        Assert.Equal((150, 8), (HealthOf(Partner), Partner.Combat.CurrentDefense));

        m_Hands.Press(GamepadButtonCode.North);
        m_World.Run(0.8);
        Assert.True(m_World.Find("Charge").IsActive);
        m_Hands.Release(GamepadButtonCode.North);
        UntilPhase(Partner, MeleePhase.Reaction);
        Assert.Equal((118, 0), (HealthOf(Partner), Partner.Combat.CurrentDefense));
        Assert.False(Partner.Combat.Guard.IsRaised || m_World.Find("Charge").IsActive);
    }

    [Fact]
    public void In_the_ring_the_camera_locks_on_and_a_lunge_crosses_it()
    {
        m_Hands.Tap(KeyboardKey.Digit3);
        m_Hands.Press(KeyboardKey.W);
        m_World.Until(
            "the camera locks on",
            () => MainCamera.Get<ShotCamera>()!.CurrentShot!.ShotType is ShotTypeSoftLock,
            2
        );
        m_Hands.Release(KeyboardKey.W);
        // The distance is checked before the tap, so the lunge has more than 5.5 units to cross in
        // its 0.7 seconds.
        Assert.True(Vector3.Distance(Player.Position, Partner.Position) > 5.5f);

        m_Hands.Tap(KeyboardKey.J);
        m_World.Until("the lunge lands", () => HealthOf(Partner) < 150, 0.7);
        m_World.Until("the game pauses on it", () => FrameClock.TimeScale < 0.1f, 0.1);
        Assert.False(FrameMeshes.Submitted.IsEmpty);

        m_Hands.Tap(KeyboardKey.Tab);
        m_World.Until(
            "the camera lets go",
            () => MainCamera.Get<ShotCamera>()!.CurrentShot!.ShotType is ThirdPersonShot,
            0.1
        );
    }

    /// <summary>
    /// Block and parry use the same key and differ in timing: a block is held from before the
    /// attack, a parry is pressed 0.25 seconds after the glint. Each check compares two truths, so
    /// a case also proves what must not happen: a parry leaves health at 100, defence at 10 and no
    /// dodge, and has the partner reeling.
    /// </summary>
    [Theory]
    [MemberData(nameof(AttacksAndAnswers))]
    public void Each_attack_of_the_partner_can_be_taken_blocked_parried_or_dodged(MeleeKey attack, string answer)
    {
        m_World.FrameTime = 1.0 / 20;
        Approach(KeyboardKey.Digit3, 1.9f);
        bool hasDodged = false;
        Player.Dash.EventDodge += _ => hasDodged = true;
        if (answer == "block")
            m_Hands.Press(KeyboardKey.Q);

        MeleeStance.Of(Partner).InputExecute(attack);
        m_World.Until(
            "his blade glints",
            () => Partner.GetBone(Bone.RightHand)!.SceneObject.GetInChildren<ParticleEmitter>() is not null,
            2
        );

        // About as fast as a person answers what they see.
        m_World.Run(0.25);
        if (answer == "parry")
            m_Hands.Press(KeyboardKey.Q);
        if (answer == "dodge")
        {
            m_Hands.Press(KeyboardKey.W);
            m_Hands.Tap(KeyboardKey.LeftShift);
        }

        m_World.Run(0.5);
        Assert.Equal(answer == "none", HealthOf(Player) < 100);
        Assert.Equal(answer == "block", Player.Combat.CurrentDefense < 10);
        Assert.Equal(answer == "parry", MeleeStance.Of(Partner).CurrentPhase == MeleePhase.Reaction);
        Assert.Equal(answer == "dodge", hasDodged);
    }

    [Fact]
    public void The_partner_guards_and_attacks_by_himself_until_the_player_falls_and_gets_up_again()
    {
        Approach(KeyboardKey.Digit1, 5f);
        m_World.Until("he guards", () => Partner.Combat.Guard.IsRaised, 20);
        m_World.Until("the player falls", () => Player.IsDead, 90);
        // An attack key pressed while he is down must start nothing; the same key is tried again
        // once his health is back.
        m_Hands.Tap(KeyboardKey.J);
        m_World.Run(2);
        Assert.Equal(MeleePhase.None, MeleeStance.Of(Player).CurrentPhase);
        Assert.InRange(Player.GetBone(Bone.Head)!.Position.Y, 0f, 0.5f);

        m_World.Until("the player is whole again", () => HealthOf(Player) == 100, 2);
        m_Hands.Tap(KeyboardKey.J);
        UntilPhase(Player, MeleePhase.Strike);
    }

    [Fact]
    public void Three_cuts_break_the_crate_and_another_takes_its_place_once_that_is_clear()
    {
        SceneObject crate = m_World.Find("Crate");
        Player.Driver.Teleport(crate.Transform.Position + Vectors.Backward * 1.7f);
        for (int cut = 0; cut < 3; cut++)
        {
            // Checked before each cut, so a crate that broke on the first or second would fail
            // here.
            Assert.True(m_World.Find("Crate/Box").IsActive);
            m_Hands.Click(640, 360);
            UntilPhase(Player, MeleePhase.Anticipation);
            UntilPhase(Player, MeleePhase.Recovery);
        }

        Assert.False(m_World.Find("Crate/Box").IsActive || crate.Get<BoxCollider>()!.Enabled);

        // Standing in the crate's place for five seconds holds the new one back; it comes within
        // half a second of his stepping away, so the clear place decides and not time alone.
        Player.Driver.Teleport(crate.Transform.Position);
        m_World.Run(5);
        Assert.True(m_World.Find("Crate/Wreck").IsActive);
        Player.Driver.Teleport(crate.Transform.Position + Vectors.Backward * 2f);
        m_World.Until("the crate is back", () => m_World.Find("Crate/Box").IsActive, 0.5);
        Assert.False(m_World.Find("Crate/Wreck").IsActive);
    }

    /// <summary>
    /// He walks straight over the fallen partner, and does not stand in him: put down on the fallen trunk, he steps off
    /// it until his feet, half as wide as his body, are clear of the trunk, as wide as the body.
    /// </summary>
    [Fact]
    public void A_fallen_partner_shows_no_bars_and_can_be_walked_over_but_not_stood_in()
    {
        Approach(KeyboardKey.Digit3, 1.5f);
        Partner.IsDead = true;
        Vector3 fallenAt = Partner.Position;
        m_World.Run(1.5);
        Assert.False(m_World.Find("Partner/Bars").IsActive);

        m_Hands.Press(KeyboardKey.W);
        m_World.Until("he is over the fallen partner", () => Player.Position.Z > fallenAt.Z + 1f, 1.5);
        m_Hands.Release(KeyboardKey.W);

        Skeleton figure = Partner.Animation.Skeleton!;
        Vector3 hips = figure[Bone.Hips]!.Position,
            head = figure[Bone.Head]!.Position;
        // Moves his feet over the middle of the trunk, from hips to head, and leaves his height
        // alone.
        Player.Driver.AddOffset(((hips + head) * 0.5f - Player.Feet) with { Y = 0f });
        m_World.Step();
        float Clearance() =>
            (Player.Feet - Vectors.ClosestPointOnSegment(Player.Feet, hips, head)).Horizontal().Length();
        Assert.InRange(Clearance(), 0f, 0.1f);
        m_World.Run(1);
        // With a body radius of 0.3, the feet reach 0.15 and the trunk 0.3, which makes 0.45, less
        // 0.02 for tolerance. The upper bound shows that he stops once clear.
        Assert.InRange(Clearance(), 0.45f - 0.02f, 0.6f);

        m_World.Until("he is up again", () => m_World.Find("Partner/Bars").IsActive, 5);
        m_World.Until("the two have parted", () => Vector3.Distance(Player.Position, Partner.Position) > 0.55f, 1);
    }

    /// <summary>
    /// No direction is held, so the dodge must carry him towards lower Z, behind him, while he
    /// still faces forward.
    /// </summary>
    [Fact]
    public void A_dodge_with_the_stick_at_rest_steps_back_without_turning_round()
    {
        Vector3 start = Player.Position;
        m_Hands.Tap(KeyboardKey.LeftShift);
        m_World.Run(0.8);

        Assert.True(Player.Position.Z < start.Z - 2f);
        Near.Equal(Vectors.Forward, Player.Transform.Forward);
    }

    private static double HealthOf(Character fighter) =>
        fighter.SceneObject.Get<LocalNameVariables>()!.Variables.Get<double>("health");

    /// <summary>
    /// The drill key gets a step of its own before the teleport. He is put on the partner's lower-Z
    /// side, and the 0.7 seconds that follow already count as time in the drill.
    /// </summary>
    private void Approach(KeyboardKey drill, float distance)
    {
        m_Hands.Tap(drill);
        m_World.Step();
        Player.Driver.Teleport(Partner.Feet + Vectors.Backward * distance);
        m_World.Run(0.7);
    }

    /// <summary>
    /// The limit holds for one phase, not for a whole combo: JJJ makes six of these waits.
    /// </summary>
    private void UntilPhase(Character fighter, MeleePhase phase) =>
        m_World.Until(
            $"{fighter.SceneObject.Name} is in {phase}",
            () => MeleeStance.Of(fighter).CurrentPhase == phase,
            1.5
        );
}
