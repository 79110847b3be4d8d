/*
 * Writes one line's value and comparison, and hides the comparison label when its text is empty;
 * the text must not be null.
 */
namespace Qel;

/// <summary>One line of an item's details.</summary>
public sealed class CUIItemInfoAbilitySlot : Component
{
    public Label m_txtAbilityValue;
    public Label m_txtAbilityComp;

    public void SetAbilitySlot(string _strValue, string _strComp)
    {
        SetActive(true);
        m_txtAbilityValue.Text = _strValue;
        m_txtAbilityComp.Text = _strComp;
        m_txtAbilityComp.SetActive(_strComp.Length > 0);
    }
}
