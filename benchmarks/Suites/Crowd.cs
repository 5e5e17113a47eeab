/*
 * Fills a test world with a crowd and counts, at looks taken between frames, what its members do.
 * The constructor loads the scene and gathers the members, BeginWatch sets the starting point,
 * Watch adds one look as frames pass, and AssertBusy turns the counts into assertions and a
 * summary. Each Member keeps its own counts, while m_Looks is the divisor they share, so
 * AssertBusy needs at least one look before it.
 */
using Zorvane.Runtime.Behavior;
using Zorvane.Runtime.Perception;

namespace Zorvane.Benchmarks;

/// <summary>Rows of crowded squares, and the proof that everyone on them does what the benchmark claims to measure.</summary>
internal sealed class Crowd
{
    private const int MEMBERS_IN_A_ROW = 100;
    private const float SQUARE_METRES = 16f;

    private readonly Member[] m_Members;
    private int m_Looks;

    public Crowd(TestWorld world, int size)
    {
        world.LoadScene("crowd/scene");
        // Whole rows only: a size of 1,000 makes ten rows, 16 m apart along z. A size of 150 would
        // make one row, as the division drops the rest, and the count below would fail.
        world.Spawn(
            $$"""{ "template": "crowd/row", "repeat": { "count": {{size / MEMBERS_IN_A_ROW}}, "step": [0, 0, {{SQUARE_METRES}}] } }"""
        );
        m_Members = [.. Scenes.FindAll<Character>().Where(one => !one.IsPlayer).Select(one => new Member(one))];
        Assert.Equal(size, m_Members.Length);
    }

    public void BeginWatch()
    {
        foreach (Member member in m_Members)
            member.BeginWatch();
    }

    public void Watch()
    {
        m_Looks++;
        // Strides are judged by the distance between looks, so slowed or halted time would look
        // like a crowd that stands still.
        Assert.Equal(1f, FrameClock.TimeScale);
        foreach (Member member in m_Members)
            member.Watch();
    }

    /// <returns>What was seen, in a few figures.</returns>
    public string AssertBusy()
    {
        Member[] fighters = [.. m_Members.Where(member => member.IsFighter)];
        Member[] walkers = [.. m_Members.Except(fighters)];
        double walking = walkers.Average(walker => walker.TimesWalking) / m_Looks;
        int watchers = m_Members.Count(member => member.TimesSeen > 0);

        Assert.Equal(m_Members.Length / 10, fighters.Length);
        // The rest are turning round, or shoving past one another.
        Assert.True(walking > 0.75, $"Only {walking:P0} of the walkers walk.");
        // Half is enough: after 30 looks, a knee must have changed at more than 15 of them.
        Assert.True(m_Members.All(member => member.TimesPosed > m_Looks / 2), "Someone is not animated.");
        Assert.True(fighters.All(fighter => fighter.HitsTaken > 0), "A fighter was never hit.");
        Assert.True(watchers >= 10, $"Only {watchers} saw the player.");
        return $"{walking:P0} of walkers in stride, {fighters.Sum(fighter => fighter.HitsTaken)} hits, {watchers} saw the player";
    }

    private sealed class Member(Character character)
    {
        /// <summary>Metres between two looks: half of what a walker covers at full speed.</summary>
        private const float STRIDE = 0.3f;

        private readonly Perception m_Perception = character.SceneObject.Get<Perception>()!;
        private readonly LocalNameVariables? m_Variables = character.SceneObject.Get<LocalNameVariables>();
        private Vector3 m_Position;
        private Quaternion m_Knee;

        public bool IsFighter => m_Variables != null;
        public int HitsTaken => (int)m_Variables!.Variables.Get<double>("hits");
        public int TimesWalking { get; private set; }
        public int TimesPosed { get; private set; }
        public int TimesSeen { get; private set; }

        public void BeginWatch()
        {
            Assert.IsType<BehaviorTree>(character.SceneObject.Get<Processor>()!.Graph);
            Assert.True(m_Perception.IsTracking(Character.Player!.SceneObject), "Someone does not track the player.");
            // Each call adds another handler, so a second BeginWatch would count sightings twice.
            m_Perception.GetSensor<SensorSee>()!.EventSee += _ => TimesSeen++;
            // Drops the hits taken during the warm-up.
            m_Variables?.Variables.Set("hits", 0.0);
            m_Position = character.Position;
        }

        public void Watch()
        {
            Quaternion knee = character.GetBone(Bone.LeftShin)!.LocalRotation;
            // Measured straight from the place of the last look, so someone pushed to and fro on
            // one spot does not count as walking.
            TimesWalking += Vector3.Distance(character.Position, m_Position) > STRIDE ? 1 : 0;
            TimesPosed += knee != m_Knee ? 1 : 0;
            (m_Position, m_Knee) = (character.Position, knee);
        }
    }
}
