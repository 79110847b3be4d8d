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
        if (!Windows.IsVisible(UI_UID.RewardPopup))
        {
            Open();
            return;
        }

        // A quest's rewards often bring the level that teaches the skill, and both banners take the middle of the
        // screen: this one waits for the rewards, as the level's banner does.
        CancelCalls(Close);
        SetVisible(false);
        Windows.Run(OpenAfterRewards());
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

    private IEnumerator OpenAfterRewards()
    {
        do yield return null;
        while (Windows.IsVisible(UI_UID.RewardPopup));

        if (this.IsAlive)
            Open();
    }
}
