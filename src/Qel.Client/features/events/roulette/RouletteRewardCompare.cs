namespace Qel;

/// <summary>Orders a wheel's prizes by their row index, smaller first.</summary>
public sealed class RouletteRewardCompare : IComparer<CGameTable.SRouletteReward>
{
    public int Compare(CGameTable.SRouletteReward? x, CGameTable.SRouletteReward? y) =>
        (x?.index ?? 0).CompareTo(y?.index ?? 0);
}
