namespace Qel.Sandbox;

/// <summary>A command that cannot be carried out. The player is told the message.</summary>
public sealed class CommandException(string message) : Exception(message);
