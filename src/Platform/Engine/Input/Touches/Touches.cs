using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>
/// The touches of the frame, oldest first. Each is listed in every frame from its beginning to its end, and spends a
/// whole frame in each of those two phases however quick the tap: news that would hide either waits for the next update.
/// </summary>
public static class Touches
{
    public const int MAX_FINGERS = 10;

    private static readonly List<Finger> s_FingersInUse = new(MAX_FINGERS);
    private static readonly List<Finger> s_Echoes = [];
    private static readonly List<Touch> s_Listed = new(MAX_FINGERS);
    private static readonly List<ContactReport> s_Reports = [];
    private static Finger[] s_Fingers = [];
    private static int s_TrackingRequests;
    private static int s_LastTouchId;

    /// <summary>Whether at least one request to track touches stands.</summary>
    public static bool IsTracking => s_TrackingRequests > 0;

    /// <summary>The frame's touches while tracking is on; otherwise none.</summary>
    public static ReadOnlySpan<Touch> Active => IsTracking ? All : [];

    /// <summary>The frame's touches whether or not tracking is on, for the interface, which always answers to them.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(s_Listed);

    public static void RequestTracking() => s_TrackingRequests++;

    public static void WithdrawTracking() => s_TrackingRequests = Math.Max(0, s_TrackingRequests - 1);

    internal static void Enqueue(ContactReport report)
    {
        if (report.Touchscreen.IsPresent && (report.HasPosition || report.IsEnd))
            s_Reports.Add(report);
    }

    internal static void CancelAll(TouchscreenDevice touchscreen)
    {
        s_Reports.RemoveAll(report => report.Touchscreen == touchscreen);
        foreach (Finger finger in s_FingersInUse)
        {
            if (finger.LastTouch.Touchscreen == touchscreen)
                s_Reports.Add(
                    new ContactReport(touchscreen, finger.ContactId, FingerPhase.Cancelled, finger.ScreenPosition)
                );
        }
    }

    internal static void Update()
    {
        AgeTouches();
        ApplyReports();

        s_Listed.Clear();
        foreach (Finger finger in s_FingersInUse)
            s_Listed.Add(finger.LastTouch);
        foreach (Finger finger in s_Echoes)
            s_Listed.Add(finger.LastTouch);
        s_Echoes.Clear();

        for (int i = 0; i < InputDevices.All.Count; i++)
            (InputDevices.All[i] as TouchscreenDevice)?.FollowFirstTouch(All);
    }

    internal static void Reset()
    {
        s_Fingers = [.. Enumerable.Range(0, MAX_FINGERS).Select(index => new Finger(index))];
        s_FingersInUse.Clear();
        s_Listed.Clear();
        s_Reports.Clear();
        s_TrackingRequests = 0;
        s_LastTouchId = 0;
    }

    private static void AgeTouches()
    {
        foreach (Finger finger in s_FingersInUse)
        {
            if (finger.LastTouch.HasEnded)
                finger.IsInUse = false;
            else
                finger.LastTouch = finger.LastTouch with { Phase = FingerPhase.Stationary };
        }
        s_FingersInUse.RemoveAll(finger => !finger.IsInUse);
    }

    private static void ApplyReports()
    {
        int waiting = 0;
        for (int i = 0; i < s_Reports.Count; i++)
        {
            ContactReport report = s_Reports[i];
            Finger? finger = FindFinger(report);
            if (finger == null)
                Begin(report);
            else if (report.IsEcho)
                s_Echoes.Add(finger);
            else if (!TryContinue(finger, report))
                s_Reports[waiting++] = report;
        }
        s_Reports.RemoveRange(waiting, s_Reports.Count - waiting);
    }

    private static Finger? FindFinger(ContactReport report)
    {
        foreach (Finger finger in s_FingersInUse)
        {
            if (report.IsAbout(finger.LastTouch.Touchscreen, finger.ContactId))
                return finger;
        }
        return null;
    }

    private static void Begin(ContactReport report)
    {
        if (report.Phase != FingerPhase.Began || Array.Find(s_Fingers, slot => !slot.IsInUse) is not { } finger)
            return;

        finger.IsInUse = true;
        finger.ContactId = report.ContactId;
        finger.LastTouch = new Touch
        {
            Finger = finger,
            Id = ++s_LastTouchId,
            Phase = FingerPhase.Began,
            ScreenPosition = report.Position,
            StartScreenPosition = report.Position,
            IsValid = true,
            Touchscreen = report.Touchscreen,
        };
        s_FingersInUse.Add(finger);
    }

    /// <returns>False when the report has to wait for the next update.</returns>
    private static bool TryContinue(Finger finger, ContactReport report)
    {
        Touch touch = finger.LastTouch;
        if (touch.Phase == FingerPhase.Began || touch.HasEnded)
            return false;

        if (report.Phase == FingerPhase.Began)
        {
            // The end of the earlier contact of this number never came.
            finger.LastTouch = touch with
            {
                Phase = FingerPhase.Cancelled,
            };
            return false;
        }

        Vector2 position = report.HasPosition ? report.Position : touch.ScreenPosition;
        if (report.IsEnd || position != touch.ScreenPosition)
            finger.LastTouch = touch with
            {
                Phase = report.IsEnd ? report.Phase : FingerPhase.Moved,
                ScreenPosition = position,
            };
        return true;
    }
}
