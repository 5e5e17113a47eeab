/*
 * Checks which contact messages a moving capsule and the box it meets receive, and in what order.
 * The constructor builds the ground, a trigger zone and the hero, and the named colliders write
 * into one shared list through recorder components. A test moves or changes the hero and then
 * calls AssertHeard, which steps the world, compares the whole list and empties it, so a check
 * covers only what came after the one before.
 */
using static Zorvane.Tests.EngineTests.Scenery;

namespace Zorvane.Tests.EngineTests;

public sealed class ContactTests : IDisposable
{
    private readonly TestWorld m_World = new() { FrameTime = 0.05 };
    private readonly List<string> m_Heard = [];
    private readonly Collider m_Zone;
    private readonly CapsuleMover m_Hero;

    public ContactTests()
    {
        Ground();
        m_Zone = Listening("zone", Box(new(0f, 0f, 5f), new(2f, 4f, 2f)));
        m_Zone.IsTrigger = true;
        m_Hero = Listening("hero", Mover(Vectors.Up * 0.5f));
    }

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData("leaves", true)]
    [InlineData("is ignored", true)]
    [InlineData("is disabled", true)]
    [InlineData("is destroyed", false)]
    public void A_trigger_contact_begins_once_and_ends_when_the_mover(string exit, bool heroHears)
    {
        m_Hero.Move(Vectors.Forward * 5f);
        AssertHeard("zone enters hero", "hero enters zone");
        // A repeated contact message would build a new string, so zero allocation also shows that
        // staying in the zone sends nothing.
        Assert.Equal(0, m_World.AllocatedOver(10));

        if (exit == "leaves")
            m_Hero.Transform.Position += Vectors.Forward * 5f;
        else if (exit == "is destroyed")
            m_Hero.SceneObject.Destroy();
        m_Hero.Enabled = exit != "is disabled";
        Physics.SetIgnored(m_Hero, m_Zone, exit == "is ignored");

        // A destroyed hero can no longer record, so only the zone reports the parting.
        AssertHeard(heroHears ? ["zone parts hero", "hero parts zone"] : ["zone parts hero"]);
    }

    [Fact]
    public void A_solid_contact_lasts_while_the_mover_leans_on_the_wall()
    {
        Listening("wall", Box(new(2f, 1f, 0f), new(1f, 4f, 4f)));

        m_Hero.Move(Vectors.Right * 3f);
        AssertHeard("wall touches hero", "hero touches wall");
        // The wall's near face is at x = 1.5 and it spans z from -2 to 2, so sliding to z = 1
        // keeps the contact.
        m_Hero.Move(Vectors.Forward);
        AssertHeard();
        m_Hero.Transform.Position = Vectors.Up;
        AssertHeard("wall parts hero", "hero parts wall");
    }

    private void AssertHeard(params string[] expected)
    {
        m_World.Step(3);
        Assert.Equal(expected, m_Heard);
        m_Heard.Clear();
    }

    private T Listening<T>(string name, T collider)
        where T : Collider
    {
        collider.Name = name;
        collider.SceneObject.Add<ContactRecorder>().Heard = m_Heard;
        return collider;
    }

    private sealed class ContactRecorder : Component, IContactListener
    {
        public List<string> Heard { get; set; } = [];

        public void OnContactBegin(Contact contact) =>
            Heard.Add($"{Name} {(contact.IsTrigger ? "enters" : "touches")} {contact.Other.Name}");

        public void OnContactEnd(Contact contact) => Heard.Add($"{Name} parts {contact.Other.Name}");
    }
}
