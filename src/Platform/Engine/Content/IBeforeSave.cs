/*
 * Declares a hook without arguments or result for content objects to implement.
 */
namespace Zorvane.Engine;

public interface IBeforeSave
{
    void OnBeforeSave();
}
