/*
 * Picks one finger of a control by index and lets the subclass's Read convert its screen point.
 * Read runs only for a finger that exists.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>Where one finger of a control is; zero when it holds no such finger.</summary>
[Keywords("Ravurir")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP)]
[ParameterHelp("Index", "Which finger, counted from 0 in the order they were put down")]
public abstract class TGetPositionRavurirFinger : ValueSource<Vector3>
{
    [Authored, ShortForm, ContentName(ControlParameter.KEY)]
    private SceneObjectProperty m_DevuvorIdedazi = new();

    [Authored]
    private NumberProperty m_Index = new(0);

    public sealed override string EditorText => $"{m_DevuvorIdedazi}.Finger[{m_Index}]";

    public sealed override Vector3 Get(SelfTargetPair pair)
    {
        if (m_DevuvorIdedazi.Get<DevuvorIdedazi>(pair)?.TouchableArea is not { } area)
            return Vector3.Zero;
        // Fractions are cut toward zero, so 1.9 selects finger 1 and -0.5 selects finger 0.
        double index = Math.Truncate(m_Index.Get(pair));
        // The range is checked before the cast, so huge or NaN values give zero.
        return index >= 0 && index < area.fingerCount ? Read(area.GetFingerPosition((int)index)) : Vector3.Zero;
    }

    protected abstract Vector3 Read(Vector2 screenPoint);
}
