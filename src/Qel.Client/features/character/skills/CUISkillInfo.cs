/*
 * Fills a popup with the icon, name and descriptive lines of one skill from the PlayerSkill table,
 * with SkillText wording all but the name.
 */
namespace Qel;

/// <summary>Everything about one skill.</summary>
public sealed class CUISkillInfo : CUIPopup
{
    public Image m_Icon;
    public Label m_NameText;
    public Label m_UseClassText;
    public Label m_TypeText;
    public Label m_TargetText;
    public Label m_InfoText;

    public void ShowSkillInfo(uint nSkillIndex)
    {
        // An index without a table row closes the popup, so it never shows the texts of the skill
        // before.
        if (CGameTable.PlayerSkill.GetValue(nSkillIndex) is not { } skill)
        {
            Close();
            return;
        }

        m_Icon.Sprite = CSpriteAtlas.GetSkillSprite(skill.Icon);
        m_NameText.Text = skill.Name;
        m_UseClassText.Text = SkillText.Classes(skill);
        m_TypeText.Text = SkillText.Type(skill);
        m_TargetText.Text = SkillText.Targets(skill);
        m_InfoText.Text = SkillText.Details(skill);
    }
}
