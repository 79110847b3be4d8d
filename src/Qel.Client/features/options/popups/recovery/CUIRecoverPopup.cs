/*
 * Runs the recovery window from list to purchase. Open requests the list, ResRecoverList fills the
 * rows from the answer, and the toggle of a row makes it the selection, which is held in the
 * static CUIRecoverSlot.s_SelectSlot. The recover button asks for confirmation and then sends the
 * request, after which the network handler calls RecoverDone or RecoverFail. Set blRemoteRecover,
 * and for an NPC the batch index, before Open, because they decide which requests are sent.
 */
using static Qel.CMessageBox;
using static Qel.HudContext;

namespace Qel;

/// <summary>Lists the experience and items lost at deaths, and buys one back, at an NPC or from afar.</summary>
public sealed class CUIRecoverPopup : CUIPopup
{
    private const int m_nlistMaxCount = 20;
    /// <summary>
    /// Turns a rate in units of 1/100,000 into a percentage: 1500 becomes 1.5.
    /// </summary>
    private const decimal PercentPerRateUnit = 0.001m;

    public Label m_txtListCount;
    public CUIListView m_listRecover;
    public Button m_btnCostType;
    public Image m_imgCostType;
    public Button m_btnRecover;
    public Label m_txtRecover;
    public ToggleGroup m_ToggleGroup;

    /// <summary>Its first child speaks for an NPC, its second for a remote recovery.</summary>
    public SceneObject m_goGuide;
    public Label m_txtRemoteCommission;
    public SceneObject m_goEmpty;

    private RecoverCostType m_nCostType = RecoverCostType.Cash;
    private int m_nListCnt;
    private uint m_nFreeMaxCnt;
    private uint m_nFreeUseCnt;
    /// <summary>
    /// True from the sending of a request until its answer, and blocks a second one meanwhile.
    /// </summary>
    private bool m_blSendRecover;
    private bool m_blRemoteRecover;
    private uint m_nBatchIndex;

    public bool blRemoteRecover
    {
        get => m_blRemoteRecover;
        set => m_blRemoteRecover = value;
    }

    private static CUIRecoverSlot? Selected => CUIRecoverSlot.s_SelectSlot.IfAlive;

    /// <summary>
    /// Free recoveries apply only while the cash currency is chosen: with 1 of 3 used, cash is free
    /// and gold still costs its price.
    /// </summary>
    private bool IsFree => m_nCostType == RecoverCostType.Cash && m_nFreeUseCnt < m_nFreeMaxCnt;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnCostType.Clicked.Add(SwitchCostType);
        m_btnRecover.Clicked.Add(AskToRecover);
    }

    public void SetBatchIndex(uint batchIndex) => m_nBatchIndex = batchIndex;

    public override void Open()
    {
        m_txtListCount.Text = "";
        m_ToggleGroup.AllowAllOff = true;
        ClearSelection();
        // The payment button shows its currency and the recover button its label while the list is on its way, rather
        // than an empty icon and a blank button on a slow line.
        ApplyCostType();
        ReqList();
        base.Open();
    }

    public override void Close()
    {
        // Hiding the reminder's panel closes this popup too.
        if (Hud.Main?.UIRecoverAlarm.IfAlive is { IsPopupOpen: true } reminder)
            reminder.HideInfo();
        base.Close();
    }

    public void ReqList()
    {
        m_goGuide.Children[0].SetActive(!m_blRemoteRecover);
        m_goGuide.Children[1].SetActive(m_blRemoteRecover);
        if (m_blRemoteRecover)
            Net.cs_player_restore_expitem_list_remotre_req();
        else
            Net.cs_player_restore_expitem_list_req(m_nBatchIndex);
    }

    public void ResRecoverList(CNetData.CRecoverInfo info)
    {
        // The base method is called because this class's own Open would request the list again,
        // and each answer would then cause another request.
        base.Open();
        (m_nFreeUseCnt, m_nFreeMaxCnt) = (info.nFreeRestoreCnt, info.nFreeRestoreCntMax);
        SetListCount(info.nDropCnt);
        // Done before the rows are released, so that the selection does not keep pointing at a row
        // of the old list.
        ClearSelection();
        m_listRecover.ReleaseAllObject();

        // The local list carries no remote commission, so it counts as 0 in the prices.
        uint remoteCommission = m_blRemoteRecover ? info.nRemoteRestoreCommission : 0;
        m_txtRemoteCommission.SetActive(m_blRemoteRecover);
        m_txtRemoteCommission.Text = CLocalization.Format(
            "Text_Remote_Recover_Commission",
            $"{remoteCommission * PercentPerRateUnit:0.###}"
        );

        foreach (CNetData.CRecoverElement entry in info.listRecover)
        {
            var row = m_listRecover.AddObject<CUIRecoverSlot>();
            row.SetSlot(entry, info.nCommission, info.nFiefTax, remoteCommission);
            row.m_Toggle.Group = m_ToggleGroup;
            row.m_Toggle.Changed.Set(isOn => Select(row, isOn));
        }

        m_goEmpty.SetActive(info.listRecover.Count == 0);
        // Comes after the rows are added, since it passes the chosen currency and the free state
        // to each of them.
        ApplyCostType();
    }

    public void RecoverDone(uint freeUsed)
    {
        m_blSendRecover = false;
        m_nFreeUseCnt = freeUsed;
        SetListCount(m_nListCnt - 1);
        // Kept before ClearSelection sets it to null, as the row is still needed for its removal.
        CUIRecoverSlot? recovered = Selected;
        ClearSelection();
        if (recovered is not null)
            m_listRecover.ReleaseObject(recovered.Node);

        // Brings the reminder on the HUD up to date with the loss that is gone.
        Net.cs_player_restore_expitem_list_simple_req();
        // The free count has changed, so the button text and the prices may have to switch from
        // free to paid.
        ApplyCostType();
        if (m_nListCnt <= 0)
            OnCloseButton();
    }

    public void RecoverFail() => m_blSendRecover = false;

    private void SetListCount(int count)
    {
        m_nListCnt = count;
        m_txtListCount.Text = CLocalization.Format("Text_RestoreList", count, m_nlistMaxCount);
    }

    private void ClearSelection()
    {
        m_ToggleGroup.TurnAllOff();
        CUIRecoverSlot.s_SelectSlot = null;
    }

    private void Select(CUIRecoverSlot row, bool isOn)
    {
        row.SetSelect(isOn);
        CGameUtility.SetButtonActive(m_btnRecover, Selected is not null);
    }

    private void SwitchCostType()
    {
        m_nCostType = m_nCostType == RecoverCostType.Cash ? RecoverCostType.Gold : RecoverCostType.Cash;
        ApplyCostType();
    }

    private void ApplyCostType()
    {
        m_imgCostType.Sprite = Propert.Icon(CUIRecoverSlot.CurrencyOf(m_nCostType));
        // IsFree guarantees that fewer are used than allowed, so the unsigned subtraction cannot
        // wrap.
        m_txtRecover.Text = IsFree
            ? $"{CLocalization.GetValue("Text_RestoreFree")}({m_nFreeMaxCnt - m_nFreeUseCnt})"
            : CLocalization.GetValue("Text_Restore");
        foreach (CUIRecoverSlot row in m_listRecover.Entries<CUIRecoverSlot>())
            row.ChangeCostType(m_nCostType, IsFree);
        CGameUtility.SetButtonActive(m_btnRecover, Selected is not null);
    }

    private void AskToRecover()
    {
        // Nothing is asked while a request is pending, with no row selected, or with a row that
        // has no data.
        if (m_blSendRecover || Selected is not { m_slotData: { } entry } row)
            return;

        // Fixed here together with the entry, so the answer buys what the question named even if
        // the selection or currency changes while the box is open.
        RecoverCostType payment = IsFree ? RecoverCostType.Free : m_nCostType;
        if (IsFree)
        {
            Show(CLocalization.GetValue("msg_death_recover_confirm_free"), EButtonType.OkCancel, OnAnswer);
            return;
        }

        string question = CLocalization.GetValue("msg_death_recover_confirm_cost");
        CostShow(question, EButtonType.OkCancel, (uint)CUIRecoverSlot.CurrencyOf(payment), row.Cost, 0, OnAnswer);

        void OnAnswer(EButtonResult answer)
        {
            if (answer == EButtonResult.Ok)
                SendRecover(payment, entry.lRestoreUID);
        }
    }

    private void SendRecover(RecoverCostType payment, long uid)
    {
        m_blSendRecover = true;
        if (m_blRemoteRecover)
            Net.cs_player_remote_restore_expitem_req(payment, uid);
        else
            Net.cs_player_restore_expitem_req(m_nBatchIndex, payment, uid);
    }
}
