namespace Zorvane.Runtime.Cameras;

[DefaultKind, ContentName("Fixed")]
[Title("Fixed")]
[Category("Fixed")]
[Description("Stays where its object is, and turns towards a target if it is given one")]
[Icon(typeof(IconPin), ThemeColor.Blue)]
public sealed class FixedShot() : LookingShotType(new LookSystem())
{
    /// <summary>A fixed shot was put where it is on purpose, so nothing pushes it closer.</summary>
    public override Vector3? Focus => null;
}
