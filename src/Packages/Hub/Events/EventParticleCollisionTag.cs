[ContentName("OnParticleCollision")]
[Title("On Particle Collision Tag")]
[Category("Physics/On Particle Collision Tag")]
[Description("Executed when the Particle System collides with a game object with a specific tag")]
[Keywords("Particle", "Collision", "Tag")]
[Icon(typeof(IconSparks), ThemeColor.Green, typeof(PhysicsOverlay))]
public sealed class EventParticleCollisionTag : EventUnit
{
    /// <summary>Metres round a particle in which it touches a collider.</summary>
    private const float REACH = 0.1f;

    [Authored, ShortForm]
    private string m_Tag = Tags.UNTAGGED;

    /// <summary>The one on the trigger's object, unless another is given.</summary>
    [Authored]
    private ParticleEmitter? m_ParticleSystem;

    protected override void OnEnable()
    {
        m_ParticleSystem = m_ParticleSystem.OrNull() ?? Self.Get<ParticleEmitter>();
        m_ParticleSystem?.SetTriggerCollider(0, Self.Get<Collider>());
    }

    protected override void OnDisable() => m_ParticleSystem.OrNull()?.SetTriggerCollider(0, null);

    protected override void OnUpdate()
    {
        if (m_ParticleSystem.OrNull()?.EnteredTriggers is not { } particles)
            return;

        // By index, because the instructions may switch the system off, which empties the list.
        for (int i = 0; i < particles.Count; i++)
        {
            List<Collider> touched = Physics.ListInSphere(
                particles[i],
                REACH,
                LayerMask.Everything,
                TriggerRule.Include
            );
            if (touched.Find(collider => collider.SceneObject.Tag == m_Tag) is { } tagged)
                Fire(tagged.SceneObject);
        }
    }
}
