using System.Buffers;

namespace Zorvane.Engine;

/// <summary>State events wait here until the input update, the first step of the next frame.</summary>
public static class InputQueue
{
    private static readonly List<(InputDevice Device, int Start, double Time)> s_Events = [];
    private static readonly ArrayBufferWriter<byte> s_States = new(4096);

    /// <summary>Raised before the queued events apply; what a listener queues applies in this same update.</summary>
    public static event Action? EventBeforeUpdate;

    /// <summary>The clock of event time stamps: seconds of real time at the start of the frame.</summary>
    public static double Time => FrameClock.RealTime;

    /// <summary>The number of the current input update.</summary>
    public static long UpdateCount { get; private set; }

    /// <summary>Queues a copy, so later writes to the event change nothing that is already queued.</summary>
    public static void Enqueue(DeviceStateEvent stateEvent)
    {
        s_Events.Add((stateEvent.Device, s_States.WrittenCount, stateEvent.Time));
        s_States.Write(stateEvent.State);
    }

    internal static void Update()
    {
        UpdateCount++;
        EventBeforeUpdate?.Invoke();
        ApplyEvents();
        TouchSimulation.Update();
        Touches.Update();
    }

    internal static void Reset()
    {
        EventBeforeUpdate = null;
        UpdateCount = 0;
        DropEvents();
    }

    private static void ApplyEvents()
    {
        for (int i = 0; i < s_Events.Count; i++)
        {
            (InputDevice device, int start, double time) = s_Events[i];
            if (!device.IsPresent)
                continue;

            device.Apply(s_States.WrittenSpan.Slice(start, device.State.Length), UpdateCount);
            device.LastEventTime = time;
            device.MakeCurrent();
        }
        DropEvents();
    }

    private static void DropEvents()
    {
        s_Events.Clear();
        s_States.ResetWrittenCount();
    }
}
