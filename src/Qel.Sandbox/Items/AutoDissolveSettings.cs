namespace Qel.Sandbox;

/// <summary>The main switch of automatic dissolving, one switch for each kind of item, and the time that is charged.</summary>
public sealed class AutoDissolveSettings
{
    public bool[] Switches { get; set; } = new bool[5];
    public long SecondsLeft { get; set; } = 3600;
}
