namespace Zorvane.Runtime.Common;

/// <summary>Keeps a container of like items at the length of the data that it shows.</summary>
public static class UiList
{
    /// <summary>
    /// Makes the container hold exactly this many children. Surplus ones leave it at once, from the end, and are
    /// destroyed with the frame; missing ones are appended as active copies of the template; the others stay.
    /// </summary>
    public static void Rebuild(UiRect container, SceneObject template, int count)
    {
        IReadOnlyList<Transform> children = container.Transform.Children;
        while (children.Count > Math.Max(count, 0))
        {
            Transform surplus = children[^1];
            surplus.SetParent(null, keepWorldPose: false);
            surplus.SceneObject.Destroy();
        }

        while (children.Count < count)
            template.Copy(container.Transform).SetActive(true);
    }
}
