namespace Qel;

/// <summary>One bounty that the player set: its reward, its target, when it was set and what became of it.</summary>
public sealed class CUIBattleRecordMyCommissionPopupSlot : Component
{
    /// <summary>What has become of a bounty that the player set.</summary>
    public enum E_MyCommissionState
    {
        e_Ing,
        e_CompleteFromMe,
        e_CompleteFromOther,
        e_CancelFromMe,
        e_CancelFromMeReturnWanted,
    }

    public Label m_txtCash;
    public Label m_txtName;
    public Label m_txtDate;
    public Label m_txtState;

    public void SetData(CNetData.CPhenomenonMyCommissionData commission)
    {
        m_txtCash.Text = StringHelper.GroupSeparator(commission.nWantedCash);
        m_txtName.Text = commission.strName;
        var at = GameTimer.ServerTimeToDateTime(commission.lWantedStartTime);
        m_txtDate.Text = CUITextHelper.GetUIDate(at.Year, at.Month, at.Day, at.Hour, at.Minute);
        string? state = (E_MyCommissionState)commission.nState switch
        {
            E_MyCommissionState.e_Ing => "Text_PhenomenonIng",
            E_MyCommissionState.e_CompleteFromMe or E_MyCommissionState.e_CompleteFromOther =>
                "Text_PhenomenonComplete",
            E_MyCommissionState.e_CancelFromMe or E_MyCommissionState.e_CancelFromMeReturnWanted =>
                "Text_PhenomenonCancel",
            _ => null,
        };
        if (state is not null)
            m_txtState.Text = CLocalization.GetValue(state);
    }
}
