namespace Qel;

/// <summary>A buff's option, duration and effect. Nothing fills it yet; the window only hides it.</summary>
public sealed class CUIBattleRecordBuffsNamePopup : CUIPopup
{
    public Label m_txtOption;
    public Label m_txtDuration;
    public Label m_txtEffect;
}
