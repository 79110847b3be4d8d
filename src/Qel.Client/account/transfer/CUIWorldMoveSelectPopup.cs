/*
 * Lets the player pick a target world and shows whether the conditions for moving there are met.
 * Opening clears everything and requests the worlds; the answer comes back through SetWorldList.
 * Picking a row requests that world's conditions, which arrive in SetConditionData and go to the
 * checker. The checker's verdict switches the next button, which leads to the purchase popup of
 * WorldMoveManager.
 */
namespace Qel;

/// <summary>The worlds that take transfers, and the server's checklist for the one picked.</summary>
public sealed partial class CUIWorldMoveSelectPopup : CUIPopup
{
    private CWorldSelector m_worldSelector = new();
    private CConditionChecker m_conditionChecker = new();
    private Button m_btnExit;
    private Button m_btnRefresh;
    private Button m_btnNext;
    private float m_fCooltimeRefreshBtn = 3;

    public static CUIWorldMoveSelectPopup? Existing =>
        CUIManager.s_Instance?.GetWindow<CUIWorldMoveSelectPopup>(UI_UID.WorldMoveSelectPopup);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        // Lets the group stand with no world picked, as it does after opening.
        m_worldSelector.tgGroup.AllowAllOff = true;
        // Has to be set before the first Open, whose ClearAll makes the checker announce its empty
        // state and so switches the next button off.
        m_conditionChecker.Judged = SetActiveNextButton;
        m_btnExit.Clicked.Add(Close);
        m_btnRefresh.Clicked.Add(RefreshWorlds);
        m_btnNext.Clicked.Add(() => WorldMoveManager.s_Instance.OpenPopupBuyInfo());
    }

    public override void Open()
    {
        // Clears before showing, so that nothing of an earlier visit is seen while the request is
        // under way.
        ClearAll();
        base.Open();
        CNetHandler.s_Instance.cs_world_move_state_list_req();
    }

    public override void Close()
    {
        ClearAll();
        base.Close();
    }

    public void SetWorldList(IEnumerable<CNetData.StWorldMoveState> worlds)
    {
        // The list replaces the old one, so a refresh does not add the same worlds again.
        m_worldSelector.Clear();
        foreach (var world in worlds)
            m_worldSelector.Add(world);
    }

    public void SetConditionData(CNetData.StWorldMoveCheckData data) => m_conditionChecker.Show(data);

    public void ClearConditions() => m_conditionChecker.Clear();

    private void SetActiveNextButton(bool passes) => CGameUtility.SetButtonActive(m_btnNext, passes, true);

    private void RefreshWorlds()
    {
        // The button stays off for the length of m_fCooltimeRefreshBtn, whether or not the answer
        // has come, which limits how often the list can be requested.
        CGameUtility.SetButtonActive(m_btnRefresh, false, true);
        CNetHandler.s_Instance.cs_world_move_state_list_req();
        After(m_fCooltimeRefreshBtn, () => CGameUtility.SetButtonActive(m_btnRefresh, true, true));
    }

    private void ClearAll()
    {
        m_worldSelector.Clear();
        ClearConditions();
    }

    /// <summary>The list of worlds.</summary>
    public sealed class CWorldSelector
    {
        public CUIWorldMoveSelectSlot baseSlot;
        public Transform trContent;
        public ToggleGroup tgGroup;

        public void Add(CNetData.StWorldMoveState world)
        {
            var row = CUIUtile.GetPool(trContent, baseSlot);
            // Activated before it is filled, as the row's OnDisable wipes its data whenever it is
            // hidden.
            row.Node.SetActive(true);
            row.SetWorldSlot(world, tgGroup);
        }

        public void Clear()
        {
            // Hides every child of trContent, whatever it is, so only world rows belong under it.
            foreach (var row in trContent.Node.Children)
                row.SetActive(false);
        }
    }
}
