namespace Qel;

/// <summary>One tier: its mark, its number and the guild ranks that reach it.</summary>
public sealed class CUIGuildRaceTierInfoSlot : Component
{
    public Label m_txtTierGroup;
    public Image m_imgIcon;
    public Label m_txtCondition;
    public SceneObject m_imgFX;

    public void SetData(int tierGroup, string iconName, int min, int max, bool marked)
    {
        m_imgFX.SetActive(marked);
        m_txtTierGroup.Text = CLocalization.Format("GuildRace_TierInfopopup_TierRange", tierGroup);
        m_imgIcon.Sprite = CSpriteAtlas.GetGuildTierSprite(iconName);
        m_txtCondition.Text = CLocalization.Format("GuildRace_TierInfopopup_RankRange", min, max);
    }
}
