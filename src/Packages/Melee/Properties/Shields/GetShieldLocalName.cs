/*
 * Reads a shield from a local name variable, through TGetVariable like its global counterparts.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Local Name Variable")]
[Description("Returns the Shield value of a Local Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class GetShieldLocalName : TGetVariable<IShield, LocalNameField>;
