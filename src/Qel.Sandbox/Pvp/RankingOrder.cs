namespace Qel.Sandbox;

/// <summary>What a ranking orders its characters by.</summary>
public enum RankingOrder
{
    Level,
    Power,
}
