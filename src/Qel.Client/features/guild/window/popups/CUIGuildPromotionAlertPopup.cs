using static Qel.CLocalization;

namespace Qel;

/// <summary>Tells why the guild could not go on the promotion list.</summary>
public sealed class CUIGuildPromotionAlertPopup : PromotionNoticePopup
{
    public Label m_txtDesc;

    protected override Label Line => m_txtDesc;

    public void UIInitial(string localKey) => Show(GetValue(localKey));
}
