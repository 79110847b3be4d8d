namespace Qel.Sandbox;

/// <summary>The ports on which the servers last listened, or 0.</summary>
public sealed class LastPort
{
    /// <summary>The first game server's.</summary>
    public int Number { get; set; }

    public int Web { get; set; }

    /// <summary>The second game server's.</summary>
    public int Second { get; set; }
}
