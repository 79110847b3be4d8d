namespace Qel;

/// <summary>Hand-in missions. Their rows show no points; each row's button opens the hand-in popup.</summary>
public sealed class CUIGuildRaceMissionItemInputView : GuildRaceMissionCategoryView
{
    public CUIGuildRaceMissionItemInputPopup m_MItemInputPopup;

    protected override eGRMViewCategory Category => eGRMViewCategory.GRM_ItemInput;

    protected override void OnRowBuilt(CUIGuildRaceMissionSlot slot) => slot.AttachEvent(SetItemInputPopup);

    public override void UpdateData(List<CNetData.CGuildRaceMissionProgressData> list) { }

    public void SetItemInputPopup(CGameTable.SGuildRaceMission mission)
    {
        m_MItemInputPopup.SetMissionData(mission);
        m_MItemInputPopup.Open();
    }
}
