/// <summary>
/// Finds an object by name, either across the scenes or along a path below a given parent, and
/// stores it in an output.
/// </summary>
[ContentName("FindObject")]
[Title("Find GameObject")]
[Category("Game Objects/Find GameObject")]
[Description("Finds a gameobject in the scene and stores it in a variable")]
[ParameterHelp("Gameobject Name", "The name of the gameobject to search for")]
[ParameterHelp(
    "Search From Parent",
    "Boolean value to determine whether to search for only below a certain gameobject"
)]
[ParameterHelp("Parent", "Search for the gameobject under this gameobject")]
[ParameterHelp("Output", "The variable to save the gameobject to")]
[Keywords("Search", "Hierarchy")]
[Icon(typeof(IconBlock), ThemeColor.Blue, typeof(DotOverlay))]
public sealed class InstructionFindGameObject : ImmediateInstruction
{
    [Authored]
    private TextProperty gameobjectName = new("");

    [Authored]
    private bool searchFromParent;

    [Authored]
    private SceneObjectProperty parent = new();

    [Authored]
    private SceneObjectOutput output = new();

    public override string Title => $"Find GameObject {gameobjectName}";

    protected override void Apply(SelfTargetPair pair)
    {
        string name = gameobjectName.Get(pair);
        // The parent is read only when the search is limited to it. Without a parent the output
        // keeps its value, whereas a path that leads nowhere overwrites it with null.
        if (!searchFromParent)
            output.Set(Scenes.Find(name), pair);
        else if (parent.Get(pair) is { } root)
            output.Set(FollowPath(root.Transform, name)?.SceneObject, pair);
    }

    /// <summary>Each step of the path names a direct child, active or not.</summary>
    private static Transform? FollowPath(Transform? node, string path)
    {
        // For "Arm/Hand" it takes the first child named Arm, then the first child of that named
        // Hand. Once a step fails, node stays null through the remaining steps. Deeper descendants
        // are not searched, so each level must be named.
        foreach (string step in path.Split('/'))
            node = node?.Children.FirstOrDefault(child => child.Name == step);
        return node;
    }
}
