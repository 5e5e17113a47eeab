/*
 * Writes the authored storage into the current save settings and makes no call to the save system,
 * so a run by itself neither saves nor loads.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("ChooseStorage")]
[Category("Saving/Choose Storage")]
[Description("Changes the storage in the save settings until the game quits")]
[ParameterHelp("Storage", "Takes over when the save system is next made anew, as a successful sign-in does")]
[Keywords("Cloud", "Device", "Settings")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class InstructionChooseStorage : ImmediateInstruction
{
    [Authored, ShortForm]
    private SaveStorage m_Storage = new StorageDevice();

    public override string Title => $"Choose storage {CatalogueEntry.Of(m_Storage).Title}";

    /// <summary>
    /// Hands over the object in the field without copying it, so repeated runs pass the same
    /// instance.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => SaveSettings.Current.Storage = m_Storage;
}
