namespace Qel.Sandbox;

/// <summary>A chat line that begins with a slash, and what it does.</summary>
public sealed record ChatCommand(string Usage, string Help, Action<Character, Arguments> Run)
{
    public string Name { get; } = Usage.Split(' ')[0];
}
