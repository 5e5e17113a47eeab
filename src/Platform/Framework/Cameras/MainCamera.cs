namespace Zorvane.Runtime.Cameras;

/// <summary>The object with the main-camera tag, else that of any camera. It is remembered for as long as it stays active.</summary>
public static class MainCamera
{
    private static SceneObject? s_Found;

    // Asked every frame by whatever follows the camera, so a scene without one is told once, not every frame.
    private static bool s_IsMissingTold;

    /// <summary>None, with one warning until a camera comes, when the scene has no camera.</summary>
    public static SceneObject? SceneObject
    {
        get
        {
            if (s_Found.OrNull() is { IsActive: true })
                return s_Found;

            s_Found =
                Scenes.FindWithTag(Tags.MAIN_CAMERA)
                ?? (Camera.Main ?? Scenes.FindAll<Camera>().FirstOrDefault())?.SceneObject;
            if (s_Found != null)
                s_IsMissingTold = false;
            else if (!s_IsMissingTold)
            {
                s_IsMissingTold = true;
                Log.Warning("No 'Main Camera' found");
            }
            return s_Found;
        }
    }

    public static T? Get<T>()
        where T : class => SceneObject?.Get<T>();

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => (s_Found, s_IsMissingTold) = (null, false);
}
