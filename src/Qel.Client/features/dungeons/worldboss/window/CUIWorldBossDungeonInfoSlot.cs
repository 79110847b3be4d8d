using static Qel.HudContext;

namespace Qel;

/// <summary>One difficulty of the world boss: its name, whom it is for, and the way to its place rewards.</summary>
public sealed class CUIWorldBossDungeonInfoSlot : CUIBase
{
    public Label m_DifficultyText;
    public Label m_LevelText;
    public SceneObject m_Select;
    public Button m_BtnShowRankingReward;
    public CUIWorldBossRewardPopup? m_worldBossRewardPopup;

    public void SetSlot(CGameTable.SWorldBossData row)
    {
        m_DifficultyText.Text = CLocalization.GetValue(row.DifficultyLocalKey);
        m_LevelText.Text = CLocalization.GetValue(row.LevelLocalKey);
        int level = Data.GetMyPlayerLevel();
        m_Select.SetActive(row.Level_Min <= level && level <= row.Level_Max);
        m_BtnShowRankingReward.Clicked.Set(() =>
        {
            if (m_worldBossRewardPopup is not { } rewards)
                return;

            rewards.Open();
            rewards.SetDifficulty(row.Dun_Grade);
        });
    }
}
