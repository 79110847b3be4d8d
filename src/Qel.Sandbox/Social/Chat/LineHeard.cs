namespace Qel.Sandbox;

/// <summary>A line has been delivered. The speaker is among its listeners.</summary>
public sealed record LineHeard(Character Speaker, ChatChannel Channel, string Text, IReadOnlySet<Character> Listeners);
