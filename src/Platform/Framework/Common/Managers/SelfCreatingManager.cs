namespace Zorvane.Runtime.Common;

/// <summary>One process-wide manager per kind, made with its own object on first request and kept across scene loads.</summary>
public abstract class SelfCreatingManager<T> : Component
    where T : SelfCreatingManager<T>, new()
{
    private static T? s_Instance;
    private static Host? s_InstanceHost;

    /// <summary>Null only while the application is exiting and there is no manager.</summary>
    public static T? Instance => Existing ?? (EngineLoop.IsExiting ? null : Create());

    /// <summary>The manager if there is one; never makes it.</summary>
    // A generic class cannot have a load hook, so a manager of an earlier boot is told by its host.
    public static T? Existing => s_InstanceHost == Host.Current ? s_Instance.OrNull() : null;

    private static T Create()
    {
        SceneObject home = new(ReadableName.Of(typeof(T).Name));
        home.KeepAcrossScenes();

        // The slot is filled before the creation step, which may well ask for the manager.
        return home.Add<T>(manager => (s_Instance, s_InstanceHost) = (manager, Host.Current));
    }
}
