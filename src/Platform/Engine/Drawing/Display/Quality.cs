namespace Zorvane.Engine;

/// <summary>How often and how finely the host draws. These settings outlive scenes.</summary>
public static class Quality
{
    /// <summary>The refreshes of the display that each frame waits for; 0 turns vertical sync off.</summary>
    public static int SyncCount { get; set; }

    /// <summary>The most frames a second while vertical sync is off; 0 or less for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The render pipeline's settings. Without any, the picture is drawn at the screen's size.</summary>
    public static RenderScaling? Scaling { get; set; }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        SyncCount = 1;
        TargetFrameRate = 0;
        Scaling = new RenderScaling();
    }
}
