namespace Qel.Sandbox;

/// <summary>One group's way through a style dungeon: its zone, its heroes and the time at which it is lost.</summary>
public sealed class StyleRun(Zone zone, long endsAt)
{
    public Zone Zone => zone;
    public long EndsAt => endsAt;
    public List<Character> Heroes { get; } = [];
    public bool IsCleared { get; set; }
}
