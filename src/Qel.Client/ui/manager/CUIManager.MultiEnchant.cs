/*
 * Decides whether enchanting several items at once is unlocked, by looking for the achievement
 * whose group and target count match the game config. SetMultiEnchantConditionInfo takes its name
 * and step from the table, while CheckOpenConditionForMultiEnchant looks it up in the player's own
 * list; both rely on UnlocksMultiEnchant.
 */
namespace Qel;

// Whether the achievement that unlocks enchanting several items at once has been earned.
public sealed partial class CUIManager
{
    /// <summary>An achievement in a later state than this one is done.</summary>
    private const int LastUnfinishedState = 2;

    public string m_strMultiEnchantConditionName = "";
    public int m_nMultiEnchantConditionStep;

    public bool MultiEnchant_Require { get; set; }

    public void SetMultiEnchantConditionInfo()
    {
        var table = CGameTable.AchievementData;
        // Only the first match counts; without one, both fields keep their former values.
        foreach (var key in table.GetKeyEnumerator().Where(UnlocksMultiEnchant).Take(1))
        {
            m_strMultiEnchantConditionName = CLocalization.GetValue(table.GetValue(key).InfoText);
            m_nMultiEnchantConditionStep = table.GetValue(key).Step;
        }
    }

    public bool CheckOpenConditionForMultiEnchant(List<CNetData.CAcheiveData> listAchieve)
    {
        var group = CGameTable.s_GameConfig.MultiEnchantAchieveGroup;
        var unlocking = listAchieve.Find(achievement =>
            achievement.m_nGroup == group && UnlocksMultiEnchant(achievement.m_nIdx)
        );
        // Once true it stays true, even if a later list lacks the achievement; a state of 3 is the
        // first that counts.
        MultiEnchant_Require |= unlocking is not null && (int)unlocking.m_nState > LastUnfinishedState;
        return MultiEnchant_Require;
    }

    private static bool UnlocksMultiEnchant(uint index)
    {
        if (!CGameTable.AchievementData.IsKey(index))
            return false;

        var (row, config) = (CGameTable.AchievementData.GetValue(index), CGameTable.s_GameConfig);
        return row.Group == config.MultiEnchantAchieveGroup && row.TargetCount == config.MultiEnchantAchieveCount;
    }
}
