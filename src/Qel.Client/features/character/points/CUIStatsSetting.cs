/*
 * Runs the popup in which free stat points are proposed, recommended, confirmed or reset. FreeAp
 * and TotalTempPoint are shared with the slots: a slot moves points between them, and the watches
 * set up in UIInitial redraw the label and buttons. Confirm sends the proposal to the server, and
 * RefreshSlots later starts again from the record. Outside of that exchange, FreeAp and
 * TotalTempPoint together make up the record's m_cAP, and TotalTempPoint is the sum of the slots'
 * own proposals.
 */
using static Qel.EUI_Stat;

namespace Qel;

/// <summary>Spends stat points. They are only proposed here until the server has confirmed them.</summary>
public sealed partial class CUIStatsSetting : CUIPopup
{
    /// <summary>The order of the viewer slots, with the class's main stat first.</summary>
    private static readonly Dictionary<EPlayerClass, EUI_Stat[]> m_dicClassStatDefine = new()
    {
        [EPlayerClass.PC_WARRIOR] = [STR, DEX, INT, CON, WIZ],
        [EPlayerClass.PC_ARCHER] = [DEX, STR, INT, CON, WIZ],
        [EPlayerClass.PC_SORCERESS] = [INT, STR, DEX, CON, WIZ],
        [EPlayerClass.PC_ROGUE] = [STR, DEX, INT, CON, WIZ],
        [EPlayerClass.PC_PALADIN] = [STR, DEX, INT, CON, WIZ],
        [EPlayerClass.PC_WARLOCK] = [DEX, INT, STR, CON, WIZ],
    };

    public Label m_txtBattlePower;
    public Label m_txtAttack;
    public Label m_txtDefense;
    public Label m_txtPotential;
    public Transform m_trLeftSlot;
    public Transform m_trRightSlot;
    public Label m_txtFreeAp;
    public Button m_btnReset;
    public Button m_btnRecommend;
    public Button m_btnConfirm;

    /// <summary>Holds the point controls in the order of <see cref="EUI_Stat"/>.</summary>
    public Transform m_trSlots;

    /// <summary>Enter confirms the proposed points, as the button does.</summary>
    private readonly EnterKeyPress m_EnterKey = new();

    /// <summary>
    /// Filled with the left column first and then the right one; Viewers pairs them with the
    /// class's stat order by position.
    /// </summary>
    private readonly List<CUIStatViewerSlot> m_viewerSlots = [];
    /// <summary>
    /// Indexed by EUI_Stat in Confirm, so the children of m_trSlots must stay in the order of that
    /// enum.
    /// </summary>
    private readonly List<CUIStatsSettingSlot> m_listSlot = [];

    /// <summary>The free points that are not proposed for a stat yet.</summary>
    public int FreeAp { get; set; }
    /// <summary>
    /// The points proposed over all slots. The confirm button is active only while this is above 0.
    /// </summary>
    public int TotalTempPoint { get; set; }

    /// <summary>
    /// Zip stops at the shorter side, so a class without an entry in the table yields no pairs at
    /// all.
    /// </summary>
    private IEnumerable<(CUIStatViewerSlot Viewer, EUI_Stat Stat)> Viewers =>
        m_viewerSlots.Zip(m_dicClassStatDefine.GetValueOrDefault(OwnCharacter.Class) ?? []);

    /// <summary>
    /// Must do its work only once: a second run would add the slots to the lists again and
    /// subscribe each button twice.
    /// </summary>
    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.StatWindowPopup;
        CloseDestroy = false;
        base.UIInitial();

        InitStatStruct();
        m_viewerSlots.AddRange(ChildrenOf<CUIStatViewerSlot>(m_trLeftSlot));
        m_viewerSlots.AddRange(ChildrenOf<CUIStatViewerSlot>(m_trRightSlot));
        m_listSlot.AddRange(ChildrenOf<CUIStatsSettingSlot>(m_trSlots));
        CUIManager.s_Instance.UICharStatsSetting = this;

        this.Watch(() => FreeAp).Subscribe(ShowFreePoints);
        this.Watch(() => TotalTempPoint).Subscribe(points => CGameUtility.SetButtonActive(m_btnConfirm, points > 0));
        m_btnReset.Clicked.Add(AskToReset);
        m_btnRecommend.Clicked.Add(UpdateRecommendStats);
        m_btnConfirm.Clicked.Add(Confirm);
    }

    public override void SetVisible(bool blVisible)
    {
        // Taken before the base call, which may change m_blVisible. Showing a popup that is
        // already open must not throw away the proposed points.
        bool opens = blVisible && !m_blVisible;
        base.SetVisible(blVisible);
        if (!opens)
            return;

        SetPowerSlot();
        FreeAp = OwnCharacter.Record.m_cAP;
        TotalTempPoint = 0;
        UpdateResetButtonActive();
        UpdateFreeStat();
    }

    protected override void OnUpdate() => m_EnterKey.TapOnRelease(IsVisible(), m_btnConfirm);

    /// <summary>The abilities have changed; the proposed points stay.</summary>
    public void UpdateSlot()
    {
        SetPowerSlot();
        UpdateFreeStat();
    }

    /// <summary>The server has answered: starts again from the record.</summary>
    public void RefreshSlots()
    {
        // Both totals are set before the slots refresh, because a slot's plus button reads FreeAp.
        // The slots only clear their own count and give nothing back.
        FreeAp = OwnCharacter.Record.m_cAP;
        TotalTempPoint = 0;
        m_listSlot.ForEach(control => control.RefreshSlot());
        UpdateResetButtonActive();
    }

    public void UpdateResetButtonActive()
    {
        // Counts only points that the record shows as spent, not proposed ones. The reset also
        // needs its item.
        bool hasSpent = m_listSlot.Sum(control => control.GetPureStat()) > 0;
        CGameUtility.SetButtonActive(m_btnReset, hasSpent && CNetData.s_Instance.CheckApResetItem());
    }

    public void UpdateRecommendStats()
    {
        if (OwnCharacter.LevelRow is not { } level)
            return;

        // Treats the old proposals as free again, since SetTempPoint does not return them to
        // FreeAp itself.
        FreeAp = OwnCharacter.Record.m_cAP;
        foreach (var control in m_listSlot)
        {
            // Compares the recommendation with the spent points, without those from the level.
            // Slots are served in list order: with 10 free points and 6 and 8 lacking, the first
            // gets 6 and the second the remaining 4. Slots that lack nothing lose their proposal.
            int lacking = control.EUIStat.RecommendedIn(level) - control.GetPureStat();
            if (lacking > 0)
                control.SetTempPoint(Math.Min(lacking, FreeAp));
            else
                control.ClearTempPoint();
        }
    }

    private static IEnumerable<T> ChildrenOf<T>(Transform parent)
        where T : Component => parent.Node.Children.Select(child => child.Require<T>());

    private static void AskToReset() =>
        CMessageBox.Show(CLocalization.GetValue("msg_ap_reset_notice"), CMessageBox.EButtonType.OkCancel, ResetOnOk);

    private static void ResetOnOk(CMessageBox.EButtonResult result)
    {
        if (result != CMessageBox.EButtonResult.Ok)
            return;

        // The lock is checked after the player agrees, so a locked reset item leads to a message
        // and no request is sent.
        if (CNetData.s_Instance.CheckLockApResetItem())
            CMessageBox.Show(CLocalization.GetValue("ERR_IS_SAFELOCK_ITEM"));
        else
            CNetHandler.s_Instance.cs_player_ap_reset_req();
    }

    private void ShowFreePoints(int points)
    {
        m_txtFreeAp.Text = $"{points}";
        CGameUtility.SetButtonActive(m_btnRecommend, points > 0);
    }

    private void Confirm()
    {
        // Turns the confirm button off through its watch. The slots keep their own counts, which
        // LastPoint needs for the request just below.
        TotalTempPoint = 0;
        // Sends the new value of each stat, not the increase: 25 now and 3 proposed is sent as 28.
        // The arguments go in the order STR, CON, DEX, INT, WIZ.
        CNetHandler.s_Instance.cs_player_ap_use_req(Sum(STR), Sum(CON), Sum(DEX), Sum(INT), Sum(WIZ));

        short Sum(EUI_Stat stat) => (short)m_listSlot[(int)stat].LastPoint;
    }
}
