namespace Zorvane.Tests;

/// <summary>
/// What the main thread allocates over a run of frames, told apart by whether content made new objects in the frame. A
/// frame in which a character takes a prop from its template, or a spawner copies one, is not a quiet one: the new
/// objects are new memory, and no pool could give an object back without whoever held the destroyed one finding it
/// alive again, under a new id.
/// </summary>
public sealed record QuietFrames(int Frames, long Bytes, List<QuietFrames.Making> MakingFrames)
{
    /// <summary>
    /// A frame in which new objects entered the scene, and what it allocated. Its own objects give the thread a block
    /// to allocate from, so a collection in it may have counted the block's unused rest too: <see cref="WasCollected"/>.
    /// A quiet frame's bytes are exact where they are 0, and otherwise at least what it allocated.
    /// </summary>
    public readonly record struct Making(int Frame, int Objects, long Bytes, bool WasCollected);

    public double BytesPerFrame => Frames == 0 ? 0 : (double)Bytes / Frames;

    public static QuietFrames Measure(TestWorld world, int frames)
    {
        int newest = NewestId();
        long quietBytes = 0;
        List<Making> making = [];
        for (int frame = 0; frame < frames; frame++)
        {
            Allocated.Window start = Allocated.Start();
            world.Step();
            Allocated.Reading read = Allocated.Read(start);
            int before = newest;
            newest = NewestId();
            if (newest > before)
                making.Add(new Making(frame, CountNewerThan(before), read.Bytes, !read.IsExact));
            else
                quietBytes += read.Bytes;
        }
        return new QuietFrames(frames - making.Count, quietBytes, making);
    }

    /// <summary>Ids only grow, so a new object has a higher one than every object there was before it.</summary>
    private static int NewestId()
    {
        int newest = 0;
        foreach (SceneObject sceneObject in Scenes.AllObjects(includeInactive: true))
            newest = Math.Max(newest, sceneObject.InstanceId);
        return newest;
    }

    private static int CountNewerThan(int id) =>
        Scenes.AllObjects(includeInactive: true).Count(sceneObject => sceneObject.InstanceId > id);
}
