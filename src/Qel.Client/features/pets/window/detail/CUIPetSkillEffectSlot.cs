/*
 * Fills one title-and-value row of a scroll list from the item passed to OnUpdateViews, leaving
 * the labels untouched when it is not skill effect data.
 */
namespace Qel;

/// <summary>A line of the learned skill's values; a long value takes a smaller font.</summary>
public sealed class CUIPetSkillEffectSlot : CUIScrollSlotBase
{
    private const int ShortValue = 11;
    private const float ShortFont = 18;
    private const float LongFont = 15;

    public Label m_TitleText;
    public Label m_InfoText;

    public CPetSkillEffectData? m_PetSkillEffectData;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        m_PetSkillEffectData = item as CPetSkillEffectData;
        if (m_PetSkillEffectData is null)
            return;

        m_TitleText.Text = m_PetSkillEffectData.strTitleText;
        m_InfoText.Text = m_PetSkillEffectData.strInfoText;
        // Ten characters still take the larger font; eleven take the smaller.
        m_InfoText.FontSize = m_InfoText.Text.Length < ShortValue ? ShortFont : LongFont;
    }
}
