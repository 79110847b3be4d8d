namespace Qel.Sandbox;

/// <summary>A line on a group's channel. The feature that knows the group adds its members.</summary>
public sealed record ChoosingListeners(Character Speaker, ChatChannel Channel)
{
    public HashSet<Character> Listeners { get; } = [Speaker];
}
