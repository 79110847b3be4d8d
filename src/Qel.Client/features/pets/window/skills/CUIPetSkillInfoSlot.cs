/*
 * Shows one candidate skill as a selectable row. A tap and a call to Select both end in
 * ShowDescription, which writes into the popup's label that the rows share.
 */
namespace Qel;

/// <summary>A skill that the chosen book may teach; choosing it writes its description into the popup.</summary>
public sealed class CUIPetSkillInfoSlot : Component
{
    public Label m_SkillText;

    [SetByCode]
    public Label m_SkillSkillDescText;
    public UIToggle m_tgSelect;

    public uint m_PetSkillIdx;

    public void SetSkill(uint skill, ToggleGroup group, Label description)
    {
        m_PetSkillIdx = skill;
        m_SkillSkillDescText = description;
        m_SkillText.Text = CGameTable.PetSkill.GetValue(skill).GetPetSkillName();
        m_tgSelect.SetSilently(false);
        m_tgSelect.Group = group;
        // Cleared before adding, so binding the same row again does not stack a second handler.
        m_tgSelect.Changed.Clear();
        m_tgSelect.Changed.Add(isOn =>
        {
            if (isOn)
                ShowDescription();
        });
    }

    public void Select()
    {
        // The silent switch does not run the handler, so the description is written by a direct
        // call.
        m_tgSelect.SetSilently(true);
        ShowDescription();
    }

    private void ShowDescription()
    {
        // White replaces the grey that the popup uses for its hint when no book is chosen.
        m_SkillSkillDescText.Color = Color.White;
        m_SkillSkillDescText.Text = CGameTable.PetSkill.GetValue(m_PetSkillIdx).strSkillDesc;
    }
}
