using System.Collections;

namespace Qel;

/// <summary>Shows a skill that has just been learnt.</summary>
public sealed class CUISkillGain : CUIWindow
{
    public Label m_txtSkill;
    public Image m_imgSkill;
    public float m_fCloseTime = 3;

    public CUISkillGain() => UseEscape = false;

    private static CUIManager Windows => CUIManager.s_Instance;

    public void Show(uint skillIndex)
    {
        if (CGameTable.PlayerSkill.GetValue(skillIndex) is not { } skill)
            return;

        m_txtSkill.Text = CLocalization.Format("msg_skill_gain", skill.Name);
        m_imgSkill.Sprite = CSpriteAtlas.GetSkillSprite(skill.Icon);
        if (!IsBandTaken)
        {
            Open();
            return;
        }

        WaitForBand();
    }

    /// <summary>
    /// A new title or a finished collection is told in this banner's band: one on screen steps aside for it, and comes
    /// back with its full time when the band is free.
    /// </summary>
    public void GiveWay()
    {
        if (IsVisible())
            WaitForBand();
    }

    public override void Open()
    {
        base.Open();
        After(m_fCloseTime, Close);
    }

    public override void Close()
    {
        CancelCalls(Close);
        base.Close();
    }

    /// <summary>
    /// A quest's rewards often bring the level that teaches the skill, and the level can bring a title: each of those
    /// banners takes the middle of the screen, so this one waits for them, as the level's banner does. So do the large
    /// pictures of a cleared dungeon and of the world boss's end, whose experience teaches skills too and which would
    /// cover this band.
    /// </summary>
    private static bool IsBandTaken =>
        Windows.IsVisible(UI_UID.RewardPopup)
        || Windows.IsVisible(UI_UID.CompletePopup)
        || Windows.IsVisible(UI_UID.DungeonClearFX)
        || Windows.GetWindow<CUIWorldBossHUD>(UI_UID.WorldBossHUD) is { IsPlaying: true };

    private void WaitForBand()
    {
        CancelCalls(Close);
        SetVisible(false);
        Windows.Run(OpenWhenBandIsFree());
    }

    private IEnumerator OpenWhenBandIsFree()
    {
        do yield return null;
        while (IsBandTaken);

        if (this.IsAlive)
            Open();
    }
}
