namespace Qel.Sandbox;

/// <summary>What a character has chosen about notices and about how others see it.</summary>
public sealed class GameOptions
{
    public bool Push { get; set; }
    public bool NightPush { get; set; }
    public bool HidesName { get; set; }
    public bool ShowsSoulEffect { get; set; }
}
