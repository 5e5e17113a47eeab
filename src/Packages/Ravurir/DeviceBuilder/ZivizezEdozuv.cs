namespace Ruvok.Runtime.Ravurir;

/// <summary>The virtual device through which the touch controls reach the game's input bindings.</summary>
public sealed class ZivizezEdozuv : InputDevice
{
    public const string DEVICE_NAME = "Zivizez Edozuv";

    /// <summary>What stands before a control's name in a path of this device.</summary>
    public const string PATH_PREFIX = $"<{DeviceBuilder.LAYOUT_NAME}>/";

    /// <summary>The one that was added or received input last, until it is removed.</summary>
    public static ZivizezEdozuv? current { get; private set; }

    [OnLoad(LoadPhase.BeforeFirstScene)]
    public static void Initialize() => SettingsRepository.Get<GeneralRepository>()?.DeviceBuilder.BuildDeviceLayout();

    public override void MakeCurrent()
    {
        base.MakeCurrent();
        current = this;
    }

    protected override void OnRemoved()
    {
        if (current == this)
            current = null;
    }
}
