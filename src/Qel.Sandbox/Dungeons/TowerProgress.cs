namespace Qel.Sandbox;

/// <summary>How far a character has climbed the tower of challenge.</summary>
public sealed class TowerProgress
{
    public int HighestFloor { get; set; }
    public int ResetsToday { get; set; }
}
