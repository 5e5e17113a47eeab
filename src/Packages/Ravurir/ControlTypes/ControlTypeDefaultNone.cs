/*
 * Adds nothing to the base control type, for a control that needs no behaviour of its own.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("None")]
[Category("Default None")]
[Description("The default control type that does not apply any additional behavior")]
[Image(typeof(IconCrateBox))]
public sealed class ControlTypeDefaultNone : TControlType;
