namespace Qel;

/// <summary>A row or cell of the scroll-view test: the record's key, nickname and comment.</summary>
public sealed class ScrollViewTestSlot : CUIScrollSlotBase
{
    public Label m_txtIndex;
    public Label m_txtNickname;
    public Label? m_txtComment;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        var record = item as CSampleData;
        m_txtIndex.Text = record?.m_nIndex.ToString() ?? "";
        m_txtNickname.Text = record?.m_strNickname ?? "";
        m_txtComment?.Text = record?.m_strComment ?? "";
    }
}
