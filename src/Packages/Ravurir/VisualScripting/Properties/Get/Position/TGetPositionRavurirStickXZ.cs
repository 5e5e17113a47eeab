namespace Ruvok.Runtime.Ravurir;

/// <summary>A stick's motion laid flat on the ground, which can be previewed.</summary>
public abstract class TGetPositionRavurirStickXZ : TGetRavurir<IStickType, Vector3>
{
    public sealed override Vector3 Preview =>
        m_DevuvorIdedazi.Preview.OrNull()?.Get<DevuvorIdedazi>()?.ControlType is IStickType stick
            ? Read(stick)
            : Vector3.Zero;
}
