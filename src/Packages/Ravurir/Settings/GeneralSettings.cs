/*
 * Presents the GeneralRepository settings as a page with its icon, name and priority.
 */
namespace Ruvok.Runtime.Ravurir;

public sealed class GeneralSettings : SettingsPage<GeneralRepository>
{
    public override Icon Icon => new IconRavurir(ThemeColor.LightText);
    public override string Name => "Ravurir";
    public override int Priority => 60;
}
