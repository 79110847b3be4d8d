namespace Qel.Sandbox;

/// <summary>A chat line that is not a command. <paramref name="Target"/> is empty unless it is a whisper.</summary>
public sealed record ChatSent(Character Character, byte Channel, string Target, string Text);
