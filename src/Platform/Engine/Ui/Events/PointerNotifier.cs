/*
 * MoveTo finds the nearest object at or above the graphic or collider that has a listener, and
 * Enter turns a change of object into Exit and Enter notices. Press and Release act on remembered
 * objects, so MoveTo has to come before Press.
 */
namespace Zorvane.Engine;

/// <summary>Follows one pointer from object to object, and tells their <see cref="IPointerListener"/>s.</summary>
internal sealed class PointerNotifier
{
    private readonly List<IPointerListener> m_Listeners = [];
    private SceneObject? m_Entered;
    private SceneObject? m_Pressed;

    /// <param name="graphic">The object of the topmost graphic at that point, if there is one.</param>
    public void MoveTo(Vector2 screenPoint, SceneObject? graphic) =>
        Enter(((graphic ?? ColliderAt(screenPoint))?.GetInParents<IPointerListener>() as Component)?.SceneObject);

    /// <summary>
    /// Remembered apart from the entered object, so that Up still reaches it after the pointer has
    /// moved elsewhere.
    /// </summary>
    public void Press() => Tell(m_Pressed = m_Entered, PointerNotice.Down);

    public void Release()
    {
        // With nothing pressed this tells nobody, so it can be called on every frame in which the
        // button is up.
        Tell(m_Pressed, PointerNotice.Up);
        m_Pressed = null;
    }

    public void Leave()
    {
        // Up goes out before Exit, so a listener sees its press end before the pointer leaves.
        Release();
        Enter(null);
    }

    private static SceneObject? ColliderAt(Vector2 screenPoint) =>
        Camera.OnScreen is { } camera
        && Physics.CastRay(
            camera.Transform.Position,
            camera.DirectionThrough(screenPoint),
            camera.Far,
            out PhysicsHit hit,
            camera.VisibleLayers.Without(Layers.IGNORE_RAYS)
        )
            ? hit.SceneObject
            : null;

    private void Enter(SceneObject? next)
    {
        // Moving within one object sends nothing, so Enter is not repeated each frame.
        if (next == m_Entered)
            return;
        Tell(m_Entered, PointerNotice.Exit);
        Tell(m_Entered = next, PointerNotice.Enter);
    }

    private void Tell(SceneObject? receiver, PointerNotice notice)
    {
        if (!receiver.Exists())
            return;

        receiver.GetAll(m_Listeners);
        foreach (IPointerListener listener in m_Listeners)
        {
            // Checked just before each call, so a listener that an earlier one has disabled is
            // passed over.
            if (listener is not Component { IsActiveAndEnabled: true } component)
                continue;

            // A listener that throws is logged, and the rest are still told.
            try
            {
                listener.OnPointer(notice);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, component);
            }
        }
    }
}
