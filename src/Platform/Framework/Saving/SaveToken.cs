namespace Zorvane.Runtime.Common;

/// <summary>A piece of saved state: a plain record that is stored with the name of its class.</summary>
public abstract class SaveToken;
