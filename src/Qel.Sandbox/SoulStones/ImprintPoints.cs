namespace Qel.Sandbox;

/// <summary>The imprint points of one category, and one status's progress.</summary>
public sealed class ImprintPoints
{
    public int Category { get; set; }
    public int Total { get; set; }
    public int Available { get; set; }

    public CNetMsg WriteTo(CNetMsg message) => message.Add(Category).Add(Total).Add(Available);
}
