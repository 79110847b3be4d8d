namespace Qel.Sandbox;

/// <summary>What is saved of a character's dealings in the chat.</summary>
public sealed class ChatStanding
{
    public List<uint> Blocked { get; } = [];

    public List<ChatReport> Reports { get; } = [];

    public List<int> BoughtEmoticons { get; } = [];

    public long MutedUntil { get; set; }
}
