namespace Qel.Sandbox;

/// <summary>What is left of a character's HP and MP.</summary>
public sealed class Health
{
    public int Hp { get; set; }
    public int Mp { get; set; }
}
