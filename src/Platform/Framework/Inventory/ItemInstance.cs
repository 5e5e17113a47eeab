namespace Zorvane.Runtime.Inventory;

/// <summary>One thing in a bag. The runtime id tells it from others of its kind in that bag.</summary>
public sealed record ItemInstance(Item Item, StringId RuntimeId);
