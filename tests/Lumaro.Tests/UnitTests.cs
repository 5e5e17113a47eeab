/*
 * Checks the game services instructions and events against a scripted client, so that no real
 * service is called. Each test drives JSON-defined triggers: Listen spawns one that logs a line
 * when an event fires, Run spawns one that performs instructions at once, and TakeLines collects
 * what was logged. The client records requests as text and its answers can be switched in mid
 * test, which lets one test see both outcomes. Listeners must be spawned before Run, since an
 * event is heard only by triggers that already exist.
 */
using Velmoth.Lumaro.Runtime;

namespace Zorvane.Tests.LumaroTests;

public sealed class UnitTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the client exists when the
    /// world's callback hands it over. xUnit builds a new instance for each row, so requests and
    /// answers do not leak between rows.
    /// </summary>
    private readonly ScriptedClient m_Client = new();
    private readonly TestWorld m_World;

    public UnitTests() => m_World = new TestWorld(world => world.Host.Provide<IGamesClient>(m_Client));

    public void Dispose() => m_World.Dispose();

    /// <summary>Each row: an instruction, the request it makes, the event of an acceptance, and that of a refusal.</summary>
    [Theory]
    [InlineData("'$SignIn'", "sign in", "$OnSignIn", "$OnSignIn:Canceled")]
    [InlineData(
        "{ '$type': 'SignIn', 'manualAuthenticate': true }",
        "sign in manually",
        "$OnSignIn",
        "$OnSignIn:Canceled"
    )]
    [InlineData("'$UnlockAchievement'", "unlock Cfjewijawiu_QA", "$OnUnlockAchievement", "$OnUnlockAchievement:false")]
    [InlineData("'$RevealAchievement:a'", "reveal a", "$OnRevealAchievement", "$OnRevealAchievement:false")]
    [InlineData("'$IncrementAchievement:a'", "advance a 5", "$OnIncrementAchievement", "$OnIncrementAchievement:false")]
    [InlineData("'$ReportProgress:a'", "progress a 100", "$OnReportProgress", "$OnReportProgress:false")]
    [InlineData("'$ShowAchievements'", "achievements", "$OnShowAchievements", "$OnShowAchievements:Busy")]
    [InlineData("'$ShowLeaderboard'", "leaderboard (all) AllTime", "$OnShowLeaderboard", "$OnShowLeaderboard:Busy")]
    [InlineData(
        "{ '$type': 'ReportScore', 'score': 12.9, 'leaderboardId': 'b' }",
        "score 12 b",
        "$OnReportScore",
        "$OnReportScore:false"
    )]
    [InlineData(
        "{ '$type': 'ReportScore', 'score': 5e9, 'leaderboardId': 'b', 'metadata': 'm' }",
        "score 5000000000 b with m",
        "$OnReportScore",
        "$OnReportScore:false"
    )]
    [InlineData(
        "'$ShowSavedGames'",
        "Select Saved Game 5 False False",
        "$OnShowSavedGames",
        "$OnShowSavedGames:Selected"
    )]
    [InlineData(
        "{ '$type': 'ShowSavedGames', 'uiTitle': 't', 'maxNumToDisplay': -2, 'allowDelete': true }",
        "t 1 False True",
        "$OnShowSavedGames",
        "$OnShowSavedGames:Selected"
    )]
    public void An_instruction_makes_its_request_and_only_the_event_that_matches_the_answer_fires(
        string instruction,
        string request,
        string accepted,
        string refused
    )
    {
        // Both listeners are present in both halves, and the log is compared as a whole, so an
        // event that fires for the wrong answer fails the test too.
        Listen(accepted, "accepted");
        Listen(refused, "refused");
        Run(instruction);
        // The rows also pin how values are adjusted on the way: a score of 12.9 is cut to 12, 5e9
        // passes although it exceeds a 32-bit integer, and a maximum of -2 saved games becomes 1.
        Assert.Equal(request, m_Client.Requests[0]);
        Assert.Equal(["accepted"], TakeLines());

        (m_Client.Refuses, m_Client.SignInAnswer) = (true, SignInStatus.Canceled);
        Run(instruction);
        Assert.Equal(["refused"], TakeLines());
    }

    [Fact]
    public void An_increment_is_announced_while_the_trigger_is_enabled_and_a_negative_count_reads_as_none()
    {
        // The listener is switched off for the first increment only. Both requests reach the
        // client, the -3 steps as 0, but a single "heard" is logged.
        SceneObject listener = Listen("$OnIncrementEvent", "heard");
        listener.SetActive(false);
        Run("{ '$type': 'IncrementEvent', 'eventID': 'e', 'steps': -3 }");
        listener.SetActive(true);
        Run("{ '$type': 'IncrementEvent', 'eventID': 'e', 'steps': 3 }");

        Assert.Equal(["event e 0", "event e 3"], m_Client.Requests);
        Assert.Equal(["heard"], TakeLines());
    }

    [Fact]
    public void The_code_and_the_user_reach_their_outputs()
    {
        // $Require ends the list while nobody is signed in, so the first pass logs just the code
        // and the three lines after it appear only once the user has signed in.
        m_World.Spawn(
            """
            { "components": [
              { "$type": "LocalNameVariables", "variables": { "code": "", "again": "", "id": "", "name": "" } },
              { "$type": "Trigger", "event": "$OnAccessCode:$Local:code", "instructions": [
                "$Log:$Local:code", "$GetAccessCode:$Local:again", "$GetUserId:$Local:id", "$GetUserName:$Local:name",
                "$Require:$IsSignedIn", "$Log:$Local:again", "$Log:$Local:id", "$Log:$Local:name" ] } ] }
            """
        );
        Run("['$ActivateGamesServices', '$RequestAccessCode']");
        Assert.Equal(["activate", "code False"], m_Client.Requests);
        Assert.Equal([ScriptedClient.CODE], TakeLines());

        // TakeLines has emptied the log, so all four lines are new: signing in sets the access
        // code trigger off again from its first instruction, without another $RequestAccessCode.
        Run("'$SignIn'");
        Assert.Equal([ScriptedClient.CODE, ScriptedClient.CODE, "id-7", "Ada"], TakeLines());
    }

    [Theory]
    [InlineData("{ '$type': 'SignIn', 'manualAuthenticate': true }", "Play Games Manually Authenticate")]
    [InlineData("'$IncrementAchievement'", "Play Games Increment Achievement by 5 steps")]
    [InlineData("'$ShowLeaderboard'", "Play Games Open Leader Board UI")]
    public void A_unit_has_its_list_title_and_the_shared_catalogue_data(string json, string title)
    {
        Instruction instruction = Content.Parse<Instruction>(json.Replace('\'', '"'));
        var entry = CatalogueEntry.Of(instruction);
        // The title of the second row shows the default of 5 steps, the same amount that the
        // request "advance a 5" carries above.
        Assert.Equal((title, new Version(0, 0, 1), 4), (instruction.Title, entry.Version, entry.Keywords.Count()));
        Assert.StartsWith(CategoryPath.PLAYGAMES, entry.Category);
    }

    private SceneObject Listen(string eventUnit, string line) =>
        m_World.Spawn(
            $$"""{ "components": [{ "$type": "Trigger", "event": "{{eventUnit}}", "instructions": "$Log:{{line}}" }] }"""
        );

    /// <summary>
    /// The text is inserted as raw JSON, so it may be a quoted string, an object or an array. Every
    /// apostrophe becomes a double quote, which means that no value may contain one.
    /// </summary>
    private void Run(string instructions)
    {
        Trigger trigger = m_World.Spawn<Trigger>(
            $$"""{ "components": [{ "$type": "Trigger", "instructions": {{instructions.Replace('\'', '"')}} }] }"""
        );
        // The list has to finish within the call; one that waits for a later frame fails here. The
        // steps that follow give the listeners frames in which to react.
        Assert.True(trigger.Run().IsCompleted);
        m_World.Step(3);
    }

    /// <summary>
    /// Taking removes the lines from the log, so each call returns only what was logged since the
    /// one before.
    /// </summary>
    private string[] TakeLines() => [.. m_World.Log.TakeAll().Select(line => line.Message)];
}
