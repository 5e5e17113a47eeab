namespace Zorvane.Runtime.Common;

/// <summary>One kind of data that a <see cref="Rememberer"/> stores about its object.</summary>
public abstract class RememberedValue
{
    /// <summary>A copy of the present state; none when the object has nothing of this kind. It may be inactive.</summary>
    public abstract SaveToken? GetToken(SceneObject target);

    /// <summary>Is offered every token saved for the object, and passes over those of another class.</summary>
    public abstract void OnRemember(SceneObject target, SaveToken? token);
}
