namespace Qel.Sandbox;

public sealed partial class Character
{
    public Circle Circle => Saved<Circle>();

    /// <summary>As the social lists show it: 0 while online.</summary>
    public long LogOffTime => IsOnline ? 0 : Circle.LastSeen;
}
