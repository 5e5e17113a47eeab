namespace Zorvane.Engine;

/// <summary>
/// A component that hears of pointers on its object or below it: on the topmost graphic, or where there is none, on
/// the nearest solid collider. Only the enabled listeners of the nearest object that has any are told.
/// </summary>
public interface IPointerListener
{
    void OnPointer(PointerNotice notice);
}
