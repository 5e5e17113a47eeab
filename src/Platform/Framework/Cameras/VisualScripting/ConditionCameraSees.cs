namespace Zorvane.Runtime.Cameras;

/// <summary>
/// One ray from the main camera to a point through the scenery's colliders: what is drawn over the scenery, as the
/// bars over a foe's head, can ask it so as not to show through a wall. Characters, what they hold and triggers are
/// looked past, as they stand in front of one another in any fight.
/// </summary>
[ContentName("CameraSees")]
[Title("Camera Sees")]
[Category("Cameras/Camera Sees")]
[Description("Passes when no scenery stands between the main camera and a point")]
[ParameterHelp("Point", "The point looked at")]
[ParameterHelp("Layers", "The layers whose colliders hide the point")]
[Keywords("Sight", "Occlusion", "Behind", "Wall")]
[Icon(typeof(IconCamera), ThemeColor.Blue)]
public sealed class ConditionCameraSees : Condition
{
    private static readonly PhysicsHit[] s_Hits = new PhysicsHit[16];

    [Authored, ShortForm]
    private PositionProperty m_Point = new(new GetSelfPosition());

    [Authored]
    private LayerMask m_Layers = LayerMask.Default;

    protected override string Summary => $"Camera sees {m_Point}";

    protected override bool Test(SelfTargetPair pair)
    {
        if (MainCamera.SceneObject is not { } camera)
            return false;
        Vector3 from = camera.Transform.Position;
        Vector3 to = m_Point.Get(pair) - from;
        float length = to.Length();
        int count = Physics.CastRayAll(from, to, length, s_Hits, m_Layers);
        for (int i = 0; i < count; i++)
        {
            if (s_Hits[i].SceneObject.GetInParents<Character>() == null)
                return false;
        }
        return true;
    }
}
