namespace Qel.Sandbox;

/// <summary>How far a character has taken one status of his soul imprint.</summary>
public sealed class ImprintProgress
{
    public int Status { get; set; }
    public int Count { get; set; }
    public int UsedPoints { get; set; }
    public int Value { get; set; }
    public bool IsLocked { get; set; }

    public CNetMsg WriteTo(CNetMsg message) => message.Add(Status).Add(Count).Add(UsedPoints).Add(Value).Add(IsLocked);
}
