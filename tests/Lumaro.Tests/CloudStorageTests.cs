/*
 * Checks the Google Play Games save storage against a scripted client whose answers can be
 * refused, late or missing. The client's Document is the cloud copy; Restart carries it over to a
 * new client, world and storage object, and Store uses that to leave keys behind. The storage has
 * to be made ready by the static Initialize, which Restart calls unless told not to. Set changes
 * only what is held in memory until a Commit sends it, and a first commit makes five requests: it
 * loads, then writes and reads the result back.
 */
using Velmoth.Lumaro.Runtime;
using static Zorvane.Runtime.Common.SavedGameStatus;

namespace Zorvane.Tests.LumaroTests;

public sealed class CloudStorageTests : IDisposable
{
    private const string TIME_OUT = "Resolver Operation timed out";
    /// <summary>
    /// Half a second past the storage's time-out of five seconds, so the answer arrives after the
    /// request was given up.
    /// </summary>
    private const float LATE = 5.5f;
    private const float NEVER = float.PositiveInfinity;

    private readonly TestWorld m_World;
    private ScriptedClient m_Client = new();
    private SaveStorage m_Storage = new StorageGooglePlayGames();

    public CloudStorageTests() => m_World = new TestWorld(world => world.Host.Provide<IGamesClient>(m_Client));

    /// <summary>The requests of a first commit, in order.</summary>
    public enum Step
    {
        /// <summary>
        /// The values are the numbers that ScriptedClient passes to Script, counting from 0, so
        /// they must keep the order in which the requests are made.
        /// </summary>
        OpenToLoad,
        Load,
        OpenToSave,
        Write,
        ReadBack,
    }

    /// <summary>
    /// Success counts as a fault only when it is late or never comes; each other status is tried
    /// both at once and late.
    /// </summary>
    public static TheoryData<Step, SavedGameStatus, float> Faults =>
        [
            .. from step in Enum.GetValues<Step>()
            from status in Enum.GetValues<SavedGameStatus>()
            from delay in status == Success ? [LATE, NEVER] : new[] { 0, LATE }
            select (step, status, delay),
        ];

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_document_has_its_form_and_text_outside_ascii_survives_it()
    {
        StorageGooglePlayGames.Initialize();
        // The first get loads the document, which accounts for the first 'open' and 'read' below;
        // the commit then adds only its open, write and read back.
        Assert.Null(Get("a"));
        Set("a", "é😀");
        Set("b", "x");
        m_World.Await(m_Storage.Commit());

        Assert.Equal(
            """{"m_Entries":[{"m_Key":"a","m_Value":"{\"Text\":\"\\u00e9\\ud83d\\ude00\"}"},{"m_Key":"b","m_Value":"{\"Text\":\"x\"}"}]}""",
            m_Client.Document,
            ignoreCase: true
        );
        Assert.Equal(
            ["open SaveData", "read", "open SaveData", "write Saved Date : 03/04/2026 12:00:00", "read"],
            m_Client.Requests
        );
        m_World.Log.Take("OnSaveCallback Success");

        Restart();
        Assert.Equal("é😀", Get("a"));
        m_World.Await(m_Storage.DeleteAll());
        m_World.Await(m_Storage.Commit());
        Assert.Equal("""{"m_Entries":[]}""", m_Client.Document);
    }

    [Fact]
    public void The_document_passes_through_the_encryption_step()
    {
        SaveEncryption encryption = Content.Parse<SaveEncryption>("""{ "$type": "EncryptionAes", "key": "k" }""");
        m_Storage.WithEncryption(encryption);
        Store("a");
        Assert.StartsWith("""{"m_Entries":""", encryption.Decrypt(m_Client.Document));

        // Store ended with a restart, which made a new storage object, so the encryption has to be
        // attached again before the first read.
        m_Storage.WithEncryption(encryption);
        Assert.Equal("stored", Get("a"));
    }

    [Fact]
    public void A_set_before_the_storage_is_ready_gives_way_to_the_cloud_and_one_after_it_does_not()
    {
        Store("early", "late");
        Restart(isReady: false);
        Set("early", "default");
        Set("new", "default");
        // Before the storage is ready, a get answers the number 1 in place of a note and sends no
        // request. The Get helper would fail here on its cast.
        Assert.Equal(1, m_World.Await(m_Storage.Get("early", typeof(Note))));
        Assert.Empty(m_Client.Requests);

        StorageGooglePlayGames.Initialize();
        Set("late", "chosen");
        StorageGooglePlayGames.Initialize();
        // 'early' is in the cloud, whose value replaces the one set too soon; 'new' is not, so its
        // default stays. 'late' was set after Initialize and beats the cloud, even though
        // Initialize is called again.
        Assert.Equal(("stored", "default", "chosen"), (Get("early"), Get("new"), Get("late")));
    }

    [Fact]
    public void A_refused_load_is_tried_again_and_is_a_failure_only_once_the_storage_is_ready()
    {
        Store("a");
        Restart(isReady: false);
        // A refused load makes two requests, the open and the read that follows it, so refusing
        // numbers 0 to 3 spoils two loads and lets the third through.
        m_Client.Script = step => (step < 4 ? AuthenticationError : Success, 0);
        Assert.False(m_World.Await(m_Storage.HasKey("a")));
        StorageGooglePlayGames.Initialize();
        Assert.Throws<IOException>(() => Get("a"));
        Assert.Equal("stored", Get("a"));

        m_World.Log.Take("signed outbefore the request");
        m_World.Log.Take("signed outbefore the request");
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_at_any_step_loses_nothing_and_is_never_reported_as_done(
        Step step,
        SavedGameStatus status,
        float delay
    )
    {
        // The restart in Store gives a client that counts from 0 and a storage that has loaded
        // nothing, so the commit below goes through all five steps.
        Store("kept", "changed", "meanwhile", "deleted");
        Task deletion = null!;
        m_Client.Script = current =>
        {
            // Every other answer is slow enough for a late one to land in the middle of the next commit.
            if (current != (int)step)
                return (Success, 0.3f);
            // Deferred so that the changes come after the storage has finished making this
            // request, while the commit is waiting for its answer.
            TaskQueue.Defer(() =>
            {
                Set("meanwhile", "new");
                deletion = m_Storage.DeleteKey("deleted");
            });
            // Request numbers only grow, so the fault strikes once and the second commit meets
            // none.
            return (status, delay);
        };

        Set("changed", "new");
        string before = m_Client.Document;
        Task commit = m_Storage.Commit();
        m_World.Until("the commit ends", () => commit.IsCompleted);
        // A late or missing answer ends in a time-out at any step, and so does a refused open to
        // save. A refused read back is no failure, because the document has been written by then.
        Type? failure =
            delay > 0 || step == Step.OpenToSave ? typeof(TimeoutException)
            : step == Step.ReadBack ? null
            : typeof(IOException);
        Assert.Equal(failure, commit.Exception?.InnerException?.GetType());
        // The client stores the document when the write is asked for, so a write whose success
        // comes late or never has still changed the cloud, although the commit reports a time-out.
        bool isWritten = step == Step.ReadBack || (step == Step.Write && status == Success);
        Assert.Equal(isWritten, m_Client.Document != before);
        // A refusal that comes at once is logged as one problem; a time-out is told only by the
        // exception.
        Assert.Equal(delay == 0 ? 1 : 0, m_World.Log.Problems.Count());
        // What was not stored is not answered either, as if it had been.
        if (!isWritten)
            Assert.Equal("stored", Get("changed"));

        Set("changed", "newer");
        m_World.Await(m_Storage.Commit());
        // Gives late answers to the first commit time to arrive; they must not undo what the
        // second one stored.
        m_World.Run(LATE);
        Assert.True(deletion.IsCompletedSuccessfully);
        // The second commit writes once, and the first adds a write only if it got as far as that
        // step.
        Assert.Equal(1 + (step >= Step.Write ? 1 : 0), m_Client.Requests.Count(request => request.StartsWith("write")));
        Assert.Equal(("stored", "newer", "new", null), (Get("kept"), Get("changed"), Get("meanwhile"), Get("deleted")));
        Restart();
        Assert.Equal(("stored", "newer", "new", null), (Get("kept"), Get("changed"), Get("meanwhile"), Get("deleted")));
        Assert.All(m_World.Log.TakeAll(), line => Assert.Null(line.Exception));
    }

    /// <summary>
    /// A client that keeps its games on this device answers the device's refusal with an internal error, which is then
    /// that refusal, told by the device already. One that stood from before the request is no reason for it: the
    /// error is told as what it is. On the load, the open's answer is the reason, and not the read of no game after it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_internal_error_is_the_device_s_refusal_only_where_the_device_refused_while_it_was_asked(
        bool isLoad,
        bool isRefusedMeanwhile
    )
    {
        Store("a");
        StorageTrouble.Report(StorageFault.Locked, "the test's disk, before");
        m_World.Log.Take(StorageTrouble.WordsFor(StorageFault.Locked));
        // Loads first, so that the commit starts with the open to save and that is the request
        // refused.
        if (!isLoad)
            Get("a");
        // The open is refused, and the read of the game that did not open is given nothing, as the local client does.
        bool isOpened = false;
        m_Client.Script = _ =>
        {
            if (isOpened)
                return (BadInputError, 0);
            isOpened = true;
            if (isRefusedMeanwhile)
                StorageTrouble.Report(StorageFault.Locked, "the test's disk");
            return (InternalError, 0);
        };

        Task request = isLoad ? m_Storage.Get("a", typeof(Note)) : m_Storage.Commit();
        // A refused open to save fails only with the time-out after five seconds, hence the longer
        // limit.
        m_World.Until("the request ends", () => request.IsCompleted, 6);
        Exception failure = request.Exception!.InnerException!;
        // A load fails with the reason itself, while a commit fails with a time-out that carries
        // the reason inside it.
        Exception reason = isLoad ? failure : failure.InnerException!;
        Assert.Equal(isRefusedMeanwhile, reason is StorageException { Fault: StorageFault.Locked });
        string[] problems =
        [
            .. m_World.Log.TakeAll().Where(line => line.Severity != LogSeverity.Info).Select(line => line.Message),
        ];
        Assert.Equal(
            isRefusedMeanwhile ? [] : ["An unexpected internal error. Check the log for error messages."],
            problems
        );
    }

    [Fact]
    public void The_time_out_is_five_seconds_of_real_time()
    {
        Store("a");
        Get("a");
        // Game time stands still, so only a time-out counted in real time can end the commit.
        FrameClock.TimeScale = 0;
        m_Client.Script = _ => (AuthenticationError, 0);
        Task commit = m_Storage.Commit();

        // Five seconds at 60 frames each are 300 frames, with one to spare.
        Assert.InRange(m_World.Until("the commit ends", () => commit.IsCompleted), 300, 301);
        Assert.Equal(TIME_OUT, commit.Exception!.InnerException!.Message);
        m_World.Log.Take("signed out before the request");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_changes_during_a_commit_wins_over_the_copy_that_is_read_back(bool deletesAll)
    {
        Store("changed", "deleted", "other");
        Task commit = m_Storage.Commit();
        // More than three requests means that open, read, open and write have been made and the
        // read back has not. The changes below are thus too late for the document sent, which
        // still holds the old values when it is read back.
        m_World.Until("the document is sent", () => m_Client.Requests.Count > (int)Step.Write);
        m_World.Await(deletesAll ? m_Storage.DeleteAll() : m_Storage.DeleteKey("deleted"));
        Set("changed", "new");

        // Another device has added a key by the time of the reading.
        m_Client.Document = m_Client.Document.Replace("other", "foreign");
        m_World.Await(commit);
        // The read back brings in the foreign key, except after a delete of everything, which
        // holds for keys that this device had not seen yet too.
        Assert.Equal(("new", null, deletesAll ? null : "stored"), (Get("changed"), Get("deleted"), Get("foreign")));
    }

    [Fact]
    public void Requests_made_together_share_one_load_and_keep_their_order_across_storage_objects()
    {
        Store("a", "b");
        // These requests are started without waiting, so the load is still under way when the
        // later ones join, and the set of 'b' must stay behind its delete.
        Task<bool> has = m_Storage.HasKey("a");
        Task deletion = m_Storage.DeleteKey("b");
        Set("b", "set after the delete");
        m_World.Await(Task.WhenAll(has, deletion, m_Storage.Commit(), new StorageGooglePlayGames().Commit()), 1);

        Assert.True(m_World.Await(has));
        Assert.Equal("set after the delete", Get("b"));
        // One open and read serve all the requests; then each of the two commits, made through
        // different storage objects, does its own open, write and read.
        Assert.Equal(
            "open read open write read open write read",
            string.Join(' ', m_Client.Requests.Select(request => request.Split(' ')[0]))
        );
    }

    [Theory]
    [InlineData("""{"m_Entries":[{"m_Key":"a","m_V""")]
    [InlineData("""{"m_Entries":[null]}""")]
    [InlineData("""{"m_Entries":[{"m_Value":"{}"}]}""")]
    public void An_unreadable_document_is_kept_until_everything_is_deleted(string document)
    {
        m_Client.Document = document;
        StorageGooglePlayGames.Initialize();
        Assert.Throws<InvalidDataException>(() => Get("a"));
        Assert.Throws<InvalidDataException>(() => m_World.Await(m_Storage.Commit()));

        // A delete that the client refuses must fail and leave the unreadable document as it was.
        m_Client.Script = _ => (InternalError, 0);
        Assert.Throws<IOException>(() => m_World.Await(m_Storage.DeleteAll()));
        Assert.Equal(document, m_Client.Document);

        m_Client.Script = _ => (Success, 0);
        // Started together, the three keep their order: the delete makes way for a new document,
        // and the commit writes it with only 'b'.
        m_World.Await(Task.WhenAll(m_Storage.DeleteAll(), m_Storage.Set("b", new Note("new")), m_Storage.Commit()));
        Restart();
        Assert.Equal((null, "new"), (Get("a"), Get("b")));
        m_World.Log.TakeAll();
    }

    private string? Get(string key) => ((Note?)m_World.Await(m_Storage.Get(key, typeof(Note))))?.Text;

    /// <summary>
    /// Also asserts that a set is complete on return, without a frame passing.
    /// </summary>
    private void Set(string key, string text) =>
        Assert.True(m_Storage.Set(key, new Note(text)).IsCompletedSuccessfully);

    /// <summary>Leaves the keys in the cloud, as an earlier run would.</summary>
    private void Store(params string[] keys)
    {
        foreach (string key in keys)
            Set(key, "stored");
        m_World.Await(m_Storage.Commit());
        Restart();
    }

    private void Restart(bool isReady = true)
    {
        // The new client has to be in the field before the world restarts, since the world's setup
        // provides whatever the field holds then. Only the document is carried over; the request
        // list, the script and the numbering start anew.
        m_Client = new ScriptedClient { Document = m_Client.Document };
        m_World.Restart();
        m_Storage = new StorageGooglePlayGames();
        if (isReady)
            StorageGooglePlayGames.Initialize();
    }

    private sealed record Note(string Text);
}
