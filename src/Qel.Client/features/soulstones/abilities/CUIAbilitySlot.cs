/*
 * Fills one row from an SAbilityInfo: the value gets a plus sign, and the optional difference
 * label is written only when DiffValue is not zero.
 */
namespace Qel;

/// <summary>One row of a list of options.</summary>
public class CUIAbilitySlot : Component
{
    public Label m_txtOptionType;
    public Label m_txtOptionValue;
    public Label? m_txtDiffValue;

    public void SetDataDefault(SAbilityInfo _infoData)
    {
        m_txtOptionType.Text = _infoData.GetOptionTypeLocalText();
        m_txtOptionValue.Text = $"+{_infoData.GetValueTextDefault()}";
        if (_infoData.DiffValue != 0)
            m_txtDiffValue?.Text = _infoData.GetDiffWithCompare();
    }
}
