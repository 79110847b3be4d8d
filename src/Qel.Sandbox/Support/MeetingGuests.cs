namespace Qel.Sandbox;

/// <summary>Who has applied for the players' meeting. Phone numbers are not kept.</summary>
public sealed class MeetingGuests
{
    public List<string> Names { get; } = [];
}
