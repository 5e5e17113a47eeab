namespace Zorvane.Runtime.Melee;

/// <summary>The part of a weapon or a body that hurts: a shape that is swept along with it while a skill strikes.</summary>
[Repeatable]
[ComponentMenu("Zorvane/Melee/Striker")]
[Icon(typeof(IconMeleeStriker), ThemeColor.Yellow)]
public sealed class Striker : Component
{
    internal const string DEFAULT_ID = "striker-id";

    private static readonly IReadOnlyList<StrikeOutput> EMPTY = [];

    [Authored]
    private UniqueId m_ID = new(DEFAULT_ID);

    [Authored]
    private LayerMask m_LayerMask = LayerMask.Everything;

    /// <summary>The object that carries the shape. It is read with the wielder as target.</summary>
    [Authored]
    private SceneObjectProperty m_Section = SceneObjectProperty.Self();

    [Authored]
    private TStrikerShape m_Shape = new StrikerSphere();

    [Authored]
    private Trail m_Trail = new();

    private SelfTargetPair m_Args = new();

    public int Id => m_ID.Id.Hash;

    public bool CanUpdate { get; set; }

    /// <summary>Free for other code to note a skill on; the striker does not read it.</summary>
    public Skill? Skill { get; set; }

    public Trail Trail => m_Trail;

    private Transform? Section => m_Section.Get(m_Args)?.Transform;

    public void OnBegin(Character character, Skill skill)
    {
        if (Section is not { } section)
            return;

        m_Shape.Start(section);
        m_Trail.OnStart(character, skill);
    }

    /// <summary>What the shape has passed through since the last call.</summary>
    public IReadOnlyList<StrikeOutput> OnUpdate(int predictions) =>
        CanUpdate && Section is { } section ? m_Shape.Collect(section, m_LayerMask, predictions) : EMPTY;

    /// <summary>Stops also when the section has gone, or the trail would grow for ever.</summary>
    public void OnStop()
    {
        m_Shape.Stop(Section);
        m_Trail.OnStop();
    }

    protected override void OnCreate()
    {
        m_Args = new SelfTargetPair(SceneObject, SceneObject.GetInParents<Character>()?.SceneObject);
        m_Trail.OnCreate(this);
    }

    protected override void OnEnable()
    {
        CanUpdate = true;
        m_Trail.OnEnable();
    }

    protected override void OnDisable() => CanUpdate = false;

    protected override void OnLateUpdate() => m_Trail.OnUpdate();

    protected override void OnDrawDebug()
    {
        if (Section is { } section)
            m_Shape.OnDrawGizmos(section);
        m_Trail.OnDrawGizmos();
    }
}
