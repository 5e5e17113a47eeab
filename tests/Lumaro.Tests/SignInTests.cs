/*
 * Checks what a sign-in does to the save system when saves are kept in the cloud. The world's
 * settings choose the cloud storage and its host provides a scripted client, which stays the same
 * across restarts and so keeps its document. SignIn starts the manager's authentication and steps
 * the world until EventAuthenticate gives a status; by then, after a success, the cloud copy has
 * been read and a new save system stands in place of the old.
 */
using Velmoth.Lumaro.Runtime;

namespace Zorvane.Tests.LumaroTests;

public sealed class SignInTests : IDisposable
{
    private readonly ScriptedClient m_Client = new();
    private readonly TestWorld m_World;

    public SignInTests() =>
        m_World = new TestWorld(world =>
            world
                .With("settings/saving", """{ "$type": "SaveSettings", "storage": "$Cloud" }""")
                .Host.Provide<IGamesClient>(m_Client)
        );

    private static GooglePlayGameServicesManager Manager => GooglePlayGameServicesManager.Existing!;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void By_the_time_the_sign_in_is_announced_the_save_system_has_read_the_cloud_copy()
    {
        SignIn();
        SoundSettings.Instance[SoundChannel.Master] = 0.25f;
        m_World.Await(SaveSystem.Instance!.Save());
        // No save on the disk shows that the volume of 0.25 went to the cloud instead.
        Assert.Empty(m_World.Disk.Saves);

        // Asking every frame makes the save system anew before the storage is ready.
        m_World.Restart();
        m_World.Spawn("""{ "components": [{ "$type": "Trigger", "event": "$When:$HasSavedGame" }] }""");
        SaveSystem before = SaveSystem.Instance!;
        Assert.False(before.HasSavedGame);
        (bool, bool, float) announced = default;
        // Notes the state inside the event, because looking after SignIn returns could not tell
        // whether the cloud was read before or after the announcement. It has to be added after
        // the restart and before the sign-in.
        Manager.EventAuthenticate += _ =>
            announced = (
                before.IsDestroyed,
                SaveSystem.Instance!.HasSavedGame,
                SoundSettings.Instance[SoundChannel.Master]
            );

        Assert.Equal(SignInStatus.Success, SignIn());
        Assert.Equal((true, true, 0.25f), announced);
        Assert.Equal(ScriptedClient.CODE, Manager.Token);
        // The access code is for the manager's Token alone and must reach neither the saved
        // document nor the log.
        Assert.DoesNotContain(ScriptedClient.CODE, m_Client.Document + string.Concat(m_World.Log.Lines));
    }

    [Theory]
    [InlineData(SignInStatus.Canceled, "$Cloud", "sign in")]
    [InlineData(SignInStatus.Success, "$StorageDevice", "sign in,code True")]
    public void Without_a_success_or_without_the_cloud_storage_the_save_system_stays(
        SignInStatus status,
        string storage,
        string requests
    )
    {
        SaveSettings.Current.Storage = Content.Parse<SaveStorage>($"\"{storage}\"");
        m_Client.SignInAnswer = status;
        SaveSystem before = SaveSystem.Instance!;

        Assert.Equal(status, SignIn());
        // The answer came within one frame, so nothing was loaded in between.
        Assert.Equal(1, FrameClock.Frame);
        Assert.Equal(requests, string.Join(',', m_Client.Requests));
        Assert.Same(before, SaveSystem.Instance);
    }

    [Fact]
    public void A_cloud_copy_that_cannot_be_read_ends_the_sign_in_with_an_internal_error_until_it_is_deleted()
    {
        m_Client.Document = "garbage";
        Assert.Equal(SignInStatus.InternalError, SignIn());
        // Every read of the copy meets it, and it is told once.
        LogLine told = Assert.Single(m_World.Log.TakeAll(), line => line.Severity != LogSeverity.Info);
        Assert.True(told.Context == Manager && told.Exception is SaveException, told.ToString());

        // Deleting works although the copy cannot be read, and it leaves a document that the next
        // sign-in can load.
        m_World.Await(SaveSystem.Instance!.Delete());
        Assert.Equal(SignInStatus.Success, SignIn());
    }

    private SignInStatus SignIn()
    {
        // Null until the event comes, so that no status can be mistaken for an answer. Handlers
        // are not removed, but each sets only the variable of its own call.
        SignInStatus? answer = null;
        Manager.EventAuthenticate += status => answer = status;
        Manager.Authenticate(manually: false, forceRefreshToken: true);
        m_World.Until("the sign-in answers", () => answer != null);
        return answer!.Value;
    }
}
