namespace Zorvane.Engine;

/// <summary>A component that lives on a <see cref="UiRect"/>. It moves an object on the default layer to the UI layer.</summary>
[Requires(typeof(UiRect))]
public abstract class UiElement : Component
{
    private UiRect? m_Rect;

    public UiRect Rect => m_Rect ??= SceneObject.GetOrAdd<UiRect>();

    protected override void OnCreate()
    {
        if (SceneObject.Layer == Layers.DEFAULT)
            SceneObject.Layer = Layers.UI;
    }

    /// <summary>Sizes the rectangle to its content and places its children; runs before every drawing.</summary>
    internal virtual void Arrange() { }

    /// <param name="alpha">The product of the groups above.</param>
    internal virtual void Draw(UiDrawList list, float alpha) { }
}
