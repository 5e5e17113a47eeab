/// <summary>
/// Adds a target to a static list when it is within m_Range of the enemy, the limit included, and
/// removes it when it is farther away.
/// </summary>
[Title("Manage Enemy Target List")]
[Category("Character/ManageEnemyTargetList")]
[Description("Adds or removes targets based on their distance from the enemy")]
[Icon(typeof(IconTarget), ThemeColor.Red)]
public sealed class InstructionManageEnemyTargetList : ImmediateInstruction
{
    /// <summary>One list for all enemies and all scenes, so the enemy that ran last decides.</summary>
    private static readonly List<SceneObject> targetsInRange = [];

    [Authored]
    private SceneObjectProperty m_Enemy = SceneObjectProperty.Self();

    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    /// <summary>In metres.</summary>
    [Authored]
    private float m_Range = 10f;

    protected override void Apply(SelfTargetPair pair)
    {
        // If either object is missing, the list stays as it was. The Contains test below keeps a
        // target from being listed twice, so one Remove is enough.
        if (m_Enemy.Get(pair) is not { } enemy || m_Target.Get(pair) is not { } target)
            Log.Error("Enemy or Target is null", pair.Self);
        else if (Vector3.Distance(enemy.Transform.Position, target.Transform.Position) > m_Range)
            targetsInRange.Remove(target);
        else if (!targetsInRange.Contains(target))
            targetsInRange.Add(target);
    }

    /// <summary>
    /// Loading a scene does not clear a static field, so the list is emptied here.
    /// </summary>
    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => targetsInRange.Clear();
}
