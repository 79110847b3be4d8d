using static Qel.CLocalization;

namespace Qel;

/// <summary>Tells that the guild is on the promotion list, and how many guilds wait before it.</summary>
public sealed class CUIGuildPromotionCompletionPopup : PromotionNoticePopup
{
    public Label m_txtGuildStandbyCnt;

    protected override Label Line => m_txtGuildStandbyCnt;

    public void UIInitial(int cnt) => Show(Format("Text_Count_Type_01", cnt));
}
