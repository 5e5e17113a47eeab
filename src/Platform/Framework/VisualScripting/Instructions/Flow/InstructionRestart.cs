namespace Zorvane.Runtime.VisualScripting;

[ContentName("Restart")]
[Category("Visual Scripting/Restart")]
[Description("Goes on at the first instruction of the whole list, at most once a frame")]
[Icon(typeof(IconLoop), ThemeColor.Yellow)]
public sealed class InstructionRestart : WaitingInstruction
{
    protected override async Operation Wait(SelfTargetPair pair)
    {
        if (Owner?.Outermost.StartFrame == FrameClock.Frame)
            await NextFrame();

        // A pooled list that was given no token would otherwise outlive its object for good.
        if (pair.Self is null)
            Owner?.Outermost.Stop();
        else
            Owner?.RestartOutermost();
    }
}
