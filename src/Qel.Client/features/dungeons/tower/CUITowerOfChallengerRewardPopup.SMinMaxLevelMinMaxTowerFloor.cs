namespace Qel;

public partial class CUITowerOfChallengerRewardPopup
{
    /// <summary>A run of floors, and the levels that it is meant for.</summary>
    public record struct SMinMaxLevelMinMaxTowerFloor(
        int m_nMinLevel,
        int m_nMaxLevel,
        int m_nMinFloor,
        int m_nMaxFloor
    )
    {
        public readonly bool IsExistData(int level) => m_nMinLevel == level;
    }
}
