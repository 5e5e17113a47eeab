namespace Zorvane.Runtime.Melee;

/// <summary>Whether the stick points within a right angle of the way to the combat target, or of the way from it.</summary>
[ParameterHelp("Character", "The Character from which to calculate the direction")]
[Keywords("Combat", "Melee", "Input", "Direction")]
public abstract class TConditionMeleeInput : Condition
{
    private const float WIDEST_ANGLE = 90f;

    [Authored, ShortForm]
    private SceneObjectProperty m_Character = GetPlayer.Create();

    protected sealed override string Summary => $"is {m_Character} {Direction} Target";

    protected abstract string Direction { get; }

    /// <summary>1 for towards the target and -1 for away from it.</summary>
    protected abstract float DirectionSign { get; }

    protected sealed override bool Test(SelfTargetPair pair)
    {
        if (
            MainCamera.SceneObject?.Transform is not { } camera
            || m_Character.Get<Character>(pair) is not { } character
        )
            return false;

        Vector3 input = character.Input.WorldDirection;
        if (Vectors.Approximately(input, Vector3.Zero) || character.Combat.Targets.Primary is not { } target)
            return false;

        Vector3 toTarget = (target.Transform.Position - character.Position).Horizontal();
        Vector3 wanted = camera.DirectionToLocal(toTarget).Horizontal() * DirectionSign;
        return Vectors.Angle(camera.DirectionToLocal(input).Horizontal(), wanted) <= WIDEST_ANGLE;
    }
}
