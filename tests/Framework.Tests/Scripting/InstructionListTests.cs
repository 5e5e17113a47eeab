/*
 * Checks how instruction lists and condition lists parsed from JSON behave when they run. A test
 * usually builds a list with List, runs it on a pair, moves frames on through World and compares
 * the logged words through Said. Said returns just what was logged since its last call, so where
 * it is called matters. Run gives a task to inspect, while failures of a list begun with Start are
 * looked for in the log. Two private types at the end supply an instruction that keeps state
 * across a frame and a token that counts run endings.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class InstructionListTests : ScriptedWorld
{
    private readonly SelfTargetPair m_Pair = new(new SceneObject("Self"));

    [Fact]
    public void A_list_that_never_waits_ends_inside_its_call_and_skips_what_is_empty_or_off()
    {
        // The null entry and the disabled Log are skipped, and a WaitUntil without a condition
        // passes at once, so no frame is needed.
        Task run = List(
                """["$Log:a", null, { "$type": "Log", "text": "off", "enabled": false }, { "$type": "WaitUntil" }, "$Log:b"]"""
            )
            .Run(m_Pair);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal("a b", Said());
    }

    /// <summary>
    /// The counts fit frames of 1/60 s: 29 frames make 0.483 s and 30 make 0.5 s, so 0.49 s ends in
    /// frame 30. At half speed 0.495 s takes 60 frames. Real time ignores a time scale of 0, and a
    /// wait two branches deep still costs a single frame.
    /// </summary>
    [Theory]
    [InlineData("\"$Wait\"", 1f, 1)]
    [InlineData("\"$Wait:0.49\"", 1f, 30)]
    [InlineData("\"$Wait:0.495\"", 0.5f, 60)]
    [InlineData("""{ "$type": "Wait", "seconds": 0.49, "timeMode": "Real" }""", 0f, 30)]
    [InlineData("""{ "$type": "Branch", "then": { "$type": "Branch", "then": "$Wait" } }""", 1f, 1)]
    public void A_wait_resumes_the_whole_list_in_the_frame_that_its_clock_says(string wait, float timeScale, int frames)
    {
        FrameClock.TimeScale = timeScale;
        Task run = List($"""["$Log:a", {wait}, "$Log:b"]""").Run(m_Pair);
        Assert.Equal("a", Said());

        Assert.Equal(frames, World.Until("the list ends", () => run.IsCompleted));
        Assert.Equal("b", Said());
    }

    [Theory]
    [InlineData("\"$Wait:100\"")]
    [InlineData("""{ "$type": "WaitUntil", "if": "$IsTrue:false" }""")]
    [InlineData("""{ "$type": "Branch", "then": ["$Wait:100", "$Log:inner"] }""")]
    [InlineData("\"$Run:lists/slow\"")]
    public void Cancelling_ends_the_wait_and_the_list_but_not_the_next_run(string wait)
    {
        // Only the last case uses this shared asset; it shows that cancelling reaches through $Run
        // into another list.
        World.With("lists/slow", """{ "$type": "InstructionsAsset", "instructions": ["$Wait:100", "$Log:shared"] }""");
        InstructionList list = List($"""["$Log:begun", {wait}, "$Log:ended"]""");
        var token = new CancellationFlag();
        Task run = list.Run(m_Pair, token);
        World.Step(3);

        token.Cancel();
        World.Step();
        // Cancelling ends the task normally, neither faulted nor cancelled, so a caller that
        // awaits it needs no catch.
        Assert.True(run.IsCompletedSuccessfully);

        // The second run gets no token and must wait afresh. Were the first cancellation
        // remembered by the list, this run would end at once.
        Assert.False(list.Run(m_Pair).IsCompleted);
        Assert.Equal("begun begun", Said());
    }

    /// <summary>
    /// In the third case the nested wait of 0.1 s is over after about six frames, well before the
    /// cancellation, so a token told of a nested ending would fail the zero check inside the loop.
    /// The last case shows that a failing run is reported too.
    /// </summary>
    [Theory]
    [InlineData("""["$Log:a"]""", false)]
    [InlineData("""["$Wait", "$Log:a", "$Wait:0.1"]""", false)]
    [InlineData("""[{ "$type": "Branch", "then": "$Wait:0.1" }, "$Wait:100"]""", true)]
    [InlineData("""["$Wait", "$InstructionFail"]""", false)]
    public void A_run_token_hears_once_that_its_run_has_ended_as_the_run_ends_and_not_as_a_nested_list_does(
        string instructions,
        bool cancel
    )
    {
        HearingToken token = new();
        Task run = List(instructions).Run(m_Pair, token);
        for (int frame = 0; frame < 20 && !run.IsCompleted; frame++)
        {
            Assert.Equal(0, token.Ends);
            World.Step();
            // The flag is raised after the step of frame 10 and must end the run in the next step,
            // since the following pass would lower it again.
            token.IsCancelled = cancel && frame == 10;
        }

        Assert.True(run.IsCompleted);
        // One that never waits ends inside its call, where whoever started it sees that.
        Assert.Equal(instructions == """["$Log:a"]""" ? 0 : 1, token.Ends);
    }

    [Fact]
    public void Overlapping_runs_of_one_list_share_no_state_even_beyond_the_copies_made_in_advance()
    {
        // The instruction keeps the name in a field while it waits a frame. If the eight runs
        // shared one instance, the last start would overwrite that field and "7" would be logged
        // eight times.
        InstructionList list = List("\"$InstructionEchoSelf\"");
        for (int i = 0; i < 8; i++)
            list.Start(new SelfTargetPair(new SceneObject($"{i}")));

        World.Step();
        Assert.Equal("0 1 2 3 4 5 6 7", Said());
    }

    [Fact]
    public void An_inline_list_ignores_a_second_run()
    {
        var list = Content.Parse<InlineInstructionList>("""["$Log:a", "$Wait", "$Log:b"]""");
        _ = list.Run(m_Pair);

        // The first run is still in its wait, so the second request gets a finished task and logs
        // nothing; a run of its own would have added another "a".
        Assert.True(list.Run(m_Pair).IsCompleted);
        World.Step(2);
        Assert.Equal("a b", Said());
    }

    [Theory]
    [InlineData("""["$InstructionFail", "$Log:after"]""")]
    [InlineData("""["$Wait", { "$type": "Branch", "then": "$InstructionFail" }, "$Log:after"]""")]
    public void A_failure_ends_the_run_and_is_held_by_its_operation_or_else_logged(string instructions)
    {
        InstructionList list = List(instructions);
        Task run = list.Run(m_Pair);
        // The second case fails only after its wait, so a frame must pass before the exception can
        // be read.
        World.Step();
        Assert.IsType<InvalidOperationException>(run.Exception?.InnerException);
        Assert.Equal("", Said());

        // With Start no caller holds the exception, so it goes to the log with the pair's Self as
        // context.
        list.Start(m_Pair);
        World.Step();
        Assert.Same(m_Pair.Self, World.Log.Take(InstructionFail.MESSAGE).Context);
    }

    [Fact]
    public void A_shared_list_that_runs_itself_fails_instead_of_crashing_the_game()
    {
        // The asset's one instruction runs the asset itself, which would recurse until the stack
        // overflowed, and that cannot be caught in .NET. The run has to stop first and log a
        // message.
        World.With("lists/echo", """{ "$type": "InstructionsAsset", "instructions": "$Run:lists/echo" }""");
        List("\"$Run:lists/echo\"").Start(m_Pair);

        World.Log.Take("runs itself without end");
    }

    /// <summary>
    /// Rounds log 1 and 2 and restart, since both are below 3. The third logs 3, takes the else
    /// branch, and the failed Require ends the outer list as well. Two restarts at one frame each
    /// give the two frames expected.
    /// </summary>
    [Fact]
    public void Require_and_restart_act_on_the_whole_list_from_inside_a_branch()
    {
        Trigger trigger = SpawnTrigger(
            """
            [ "$AddNumber:$Local:n", "$Log:$Local:n",
              { "$type": "Branch", "if": { "$type": "Compare", "value": "$Local:n", "is": "< 3" },
                "then": ["$Restart", "$Log:never"], "else": { "$type": "Require", "if": "$IsTrue:false" } },
              "$Log:never" ]
            """,
            variables: """{ "n": 0 }"""
        );
        Task run = trigger.Run();

        Assert.Equal(2, World.Until("the loop ends, a round a frame", () => run.IsCompleted));
        Assert.Equal("1 2 3", Said());
    }

    [Fact]
    public void A_restarting_list_without_a_token_ends_with_its_object()
    {
        Task run = List("\"$Restart\"").Run(m_Pair);
        World.Step(5);
        Assert.False(run.IsCompleted);

        // Nothing else could stop this loop: it has no token and never reaches an end, so the life
        // of Self bounds it.
        m_Pair.Self!.Destroy();
        World.Await(run, seconds: 0.1);
    }

    /// <summary>
    /// An empty list passes for all and fails for any. A disabled condition counts as true whatever
    /// its value, and "not" is applied after that, so disabled together with "not" gives false.
    /// </summary>
    [Theory]
    [InlineData("[]", true, false)]
    [InlineData("""["$IsTrue:true", null, "$IsTrue:false"]""", false, true)]
    [InlineData("""{ "$type": "IsTrue", "value": false, "not": true }""", true, true)]
    [InlineData("""{ "$type": "IsTrue", "value": false, "enabled": false }""", true, true)]
    [InlineData("""{ "$type": "IsTrue", "value": false, "enabled": false, "not": true }""", false, false)]
    [InlineData("""{ "$type": "AnyOf", "of": ["$Chance:0", { "$type": "AllOf", "of": "$Chance:1" }] }""", true, true)]
    public void Conditions_combine_by_mode_sign_and_switch(string json, bool all, bool any)
    {
        var conditions = Content.Parse<InlineConditionList>(json);

        Assert.Equal((all, any), (conditions.Check(m_Pair), conditions.Check(m_Pair, CheckMode.Any)));
    }

    [Fact]
    public void Lists_and_checks_that_never_wait_allocate_nothing()
    {
        const string WORK = """
            [ { "$type": "Branch", "if": [{ "$type": "Compare", "value": "$Local:n", "is": ">= $Distance:$Self" }, "$Exists:$Self"],
                "then": ["$AddNumber:$Local:n", "$Toggle:$Local:flag", { "$type": "Turn", "by": [0, 90, 0], "perSecond": true }] },
              { "$type": "SetText", "set": "$Local:text", "to": { "$type": "Format", "format": "{0}%", "values": "$NumberText:5" } },
              { "$type": "SetObject", "set": "$Local:who", "to": "$Self" }, "$Command:poke", "$Signal:ping" ]
            """;
        Trigger trigger = SpawnTrigger(
            WORK,
            "\"$OnUpdate\"",
            """{ "n": 0, "flag": false, "text": "", "who": "$Object" }"""
        );
        (InstructionList pooled, var pair) = (List(WORK), new SelfTargetPair(trigger.SceneObject));
        var number = Content.Parse<NumberProperty>("\"$Local:n\"");
        // Adds a second run in each frame through the list itself, beside the one that the trigger
        // starts on update.
        EngineLoop.Subscribe(
            FrameStep.Animation,
            () =>
            {
                pooled.Start(pair);
                number.Get(trigger.SceneObject);
            }
        );
        // Warms up first, so that one-time allocations fall outside the measured frames.
        World.Step(10);

        Assert.Equal(0, World.AllocatedOver(100));
        // Proves that the work really ran: 10 + 100 frames, with two runs a frame that each add 1,
        // make 220.
        Assert.Equal(220, number.Get(pair));
    }

    [Fact]
    public void Lists_that_wait_again_and_again_allocate_nothing()
    {
        // RunTrigger aims at the trigger that is already running, so that request is ignored, as
        // are the update events that arrive during a round.
        const string WAITING = """
            [ "$Wait:0.05", { "$type": "WaitUntil", "if": { "$type": "Compare", "value": "$Local:n", "is": ">= 0" } },
              { "$type": "Branch", "then": ["$Wait", "$AddNumber:$Local:n"] },
              { "$type": "RunTrigger", "object": "$Self" } ]
            """;
        Trigger trigger = SpawnTrigger(WAITING, "\"$OnUpdate\"", """{ "n": 0 }""");
        var number = Content.Parse<NumberProperty>("\"$Local:n\"");
        World.Step(30);
        double before = number.Get(trigger.SceneObject);

        Assert.Equal(0, World.AllocatedOver(120));
        // Over 120 frames the bounds allow rounds of three to six frames; a round has to sit
        // through 0.05 s and then one more frame.
        Assert.InRange(number.Get(trigger.SceneObject) - before, 20, 40);
    }

    private static InstructionList List(string json) => Content.Parse<InstructionList>(json);

    private sealed class InstructionEchoSelf : Instruction
    {
        /// <summary>
        /// Deliberately written before the wait and read after it, so that sharing an instance
        /// between runs would show.
        /// </summary>
        private string? m_Remembered;

        protected override async Task Run(SelfTargetPair pair)
        {
            m_Remembered = pair.Self?.Name;
            await NextFrame();
            Log.Info($"{m_Remembered}");
        }
    }

    private sealed class HearingToken : IRunToken
    {
        public bool IsCancelled { get; set; }

        public int Ends { get; private set; }

        public void OnRunEnded() => Ends++;
    }
}
