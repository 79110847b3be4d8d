namespace Qel;

/// <summary>Shows a skill that has just been learnt.</summary>
public sealed class CUISkillGain : CUIWindow
{
    public Label m_txtSkill;
    public Image m_imgSkill;
    public float m_fCloseTime = 3;

    public CUISkillGain() => UseEscape = false;

    public void Show(uint skillIndex)
    {
        if (CGameTable.PlayerSkill.GetValue(skillIndex) is not { } skill)
            return;

        m_txtSkill.Text = CLocalization.Format("msg_skill_gain", skill.Name);
        m_imgSkill.Sprite = CSpriteAtlas.GetSkillSprite(skill.Icon);
        Open();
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
}
