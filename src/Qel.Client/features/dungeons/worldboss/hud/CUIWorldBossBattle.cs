using static Qel.HudContext;

namespace Qel;

/// <summary>The time panel's view of the boss fight: the grade and the points of the damage the player has dealt.</summary>
public sealed class CUIWorldBossBattle : CUIBase
{
    public Image m_imgCurrentGrade;
    public Label m_txtCurrentPoint;

    public void Open()
    {
        if (Map is null)
            return;
        if (Data.WorldBoss.m_eState.Value != EWorldBossState.WORLD_BOSS_START || !WorldBossManager.s_Instance.m_bMapIn)
            return;

        UpdateWorldBossGrade(EWorldBossGrade.WBG_None);
        UpdatePoint(0);
    }

    /// <summary>A grade without a row shows no mark.</summary>
    public void UpdateWorldBossGrade(EWorldBossGrade grade)
    {
        m_imgCurrentGrade.Sprite = GradeSprite(CGameTable.WorldBossGrade.GetValue((int)grade).Grade_Resource);
        m_imgCurrentGrade.SetActive(m_imgCurrentGrade.Sprite is not null);
    }

    public void UpdatePoint(int point) => m_txtCurrentPoint.Text = $"{point}p";

    public static Sprite? GradeSprite(string resource) =>
        resource.Length == 0 ? null : CSpriteAtlas.GetOccupySprite(resource);
}
