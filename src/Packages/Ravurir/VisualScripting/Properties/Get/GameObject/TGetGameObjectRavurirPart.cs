namespace Ruvok.Runtime.Ravurir;

/// <summary>A moving part of a control. Its preview is the control's own object.</summary>
public abstract class TGetGameObjectRavurirPart<TKind> : TGetRavurir<TKind, SceneObject>
    where TKind : class
{
    public sealed override SceneObject? Preview => m_DevuvorIdedazi.Preview;

    protected abstract UiRect? PartOf(TKind control);

    protected sealed override SceneObject? Read(TKind control) => PartOf(control).OrNull()?.SceneObject;
}
