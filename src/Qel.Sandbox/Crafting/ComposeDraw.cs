namespace Qel.Sandbox;

/// <summary>The last compose, kept so that a second pick can be bought after a restart too.</summary>
public sealed class ComposeDraw
{
    public uint[] Candidates { get; set; } = [];
    public int Picked { get; set; }
    public int SecondPrice { get; set; }
    public bool IsOpen { get; set; }
}
