namespace Qel;

/// <summary>One row of the co-operation bonus: the members it takes, the points it needs and the bonus it gives.</summary>
public sealed class CUIGuildRaceCooperationDetailsSlot : CUIScrollSlotBase
{
    public Label m_txMinEntry;
    public Label m_txMaxEntry;
    public Label m_txConditionScore;
    public Label m_txCooperationScore;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CUIGuildRaceCoopData bracket)
            return;

        m_txMinEntry.Text = $"{bracket.MinEntry}";
        m_txMaxEntry.Text = $"{bracket.MaxEntry}";
        m_txConditionScore.Text = StringHelper.GroupSeparator(bracket.ConditionScore);
        m_txCooperationScore.Text = StringHelper.GroupSeparator(bracket.CooperationScore);
    }
}
