namespace Qel.Sandbox;

/// <summary>The port on which the first game server last listened, or 0.</summary>
public sealed class LastPort
{
    public int Number { get; set; }
}
