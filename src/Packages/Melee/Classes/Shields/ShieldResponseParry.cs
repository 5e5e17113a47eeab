/*
 * Inherits its whole behaviour from TShieldResponse; only the type differs.
 */
namespace Zorvane.Runtime.Melee;

public sealed class ShieldResponseParry : TShieldResponse;
