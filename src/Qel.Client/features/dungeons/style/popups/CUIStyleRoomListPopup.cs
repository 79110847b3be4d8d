/*
 * Lists the wait rooms of a dungeon and narrows them by room number. Open stores the list it is
 * handed, and searching or cancelling works on that stored list without asking the server; Refresh
 * is what requests a new one. Two texts share the place of an empty list: one for a dungeon
 * without rooms, the other for a search without a match. SetRoomSlots redraws the slots in each
 * case.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The rooms of one dungeon: a search by number, a refresh, and a way into each open room.</summary>
public sealed partial class CUIStyleRoomListPopup : CUIStylePopup
{
    private const float RefreshPause = 5;

    public SUINormalWidget m_uiNormalWidget = new();
    public CUIRoomSlot m_uiRoomSlot = new();
    public SceneObject m_TextEmpty;

    /// <summary>Stands in for the list where rooms wait but none bears the number searched for.</summary>
    public SceneObject m_TextNoMatch;
    /// <summary>
    /// Null until the first Open, and until then search and cancel do nothing. It stays whole
    /// during a search, so that cancelling can bring all rooms back.
    /// </summary>
    private CStylePopupDataRoomList? m_dataRoomList;

    public override EPopupType PopupType => EPopupType.PT_ROOM_LIST;

    public override void Initialize(CUIStyleDungeonWindow window)
    {
        base.Initialize(window);
        SUINormalWidget widget = m_uiNormalWidget;
        widget.inputSearch.Kind = TextKind.Digits;
        widget.btnSearch.Clicked.Set(Search);
        widget.inputSearch.Submitted.Add(_ => Search());
        widget.btnSearchCancel.Clicked.Set(CancelSearch);
        widget.btnUpdateRoomList.Clicked.Set(Refresh);
        m_TextEmpty.SetActive(false);
        m_TextNoMatch.SetActive(false);
    }

    public override void Open(CStylePopupData data)
    {
        base.Open(data);
        m_dataRoomList = (CStylePopupDataRoomList)data;
        StyleDgUIDataManager.s_Instance.TryGetDungeonUIData(m_dataRoomList.m_nMapIndex, out var info);
        // For an unknown map the lookup leaves info at its default with no name, and the title is
        // formatted with an empty one.
        string dungeon = info.strDunName ?? "";
        m_uiNormalWidget.txtDungeonName.Text = CLocalization.Format("Text_StyleDunRoomPopupTitle", dungeon);
        m_uiRoomSlot.SetRoomSlots(m_dataRoomList.m_listRoomData);
        m_TextEmpty.SetActive(m_dataRoomList.m_listRoomData.Count == 0);
        m_TextNoMatch.SetActive(false);
    }

    /// <summary>
    /// The room whose number is exactly the one typed: 7 finds neither 17 nor 70. An empty field asks for no number, and
    /// lists every room as the cancel does.
    /// </summary>
    private void Search()
    {
        if (m_dataRoomList is null)
            return;

        string number = m_uiNormalWidget.inputSearch.Text;
        if (number == "")
        {
            CancelSearch();
            return;
        }
        // Compared as text, so "07" does not find room 7.
        var found = m_dataRoomList.m_listRoomData.Where(room => $"{room.m_nRoomID}" == number).ToList();
        m_uiRoomSlot.SetRoomSlots(found);
        // With three rooms and no match this text shows. With no rooms at all m_TextEmpty is
        // already up, and the two must not appear together.
        m_TextNoMatch.SetActive(found.Count == 0 && m_dataRoomList.m_listRoomData.Count > 0);
    }

    private void CancelSearch()
    {
        if (m_dataRoomList is null)
            return;

        m_uiNormalWidget.inputSearch.Text = "";
        m_uiRoomSlot.SetRoomSlots(m_dataRoomList.m_listRoomData);
        m_TextNoMatch.SetActive(false);
    }

    private void Refresh()
    {
        Button refresh = m_uiNormalWidget.btnUpdateRoomList;
        CLoading.Circle = true;
        // The new list will be shown whole, so an old search number must not remain in the field.
        m_uiNormalWidget.inputSearch.Text = "";
        // Without a window there is no selected map, and 0 is sent.
        Net.cs_waitroom_list_req(StyleWindow?.SelectedMapIndex ?? 0);
        // The button goes off at once, and the next call brings it back after RefreshPause, which
        // spaces out the requests.
        CGameUtility.SetButtonActive(refresh, false, true);
        CGameUtility.SetButtonActive(refresh, true, RefreshPause, true);
    }

    public sealed class SUINormalWidget
    {
        public Label txtDungeonName;
        public TextField inputSearch;
        public Button btnSearch;
        public Button btnSearchCancel;
        public Button btnUpdateRoomList;
    }

    /// <summary>The list's slots, taken from a pool under their parent.</summary>
    public sealed class CUIRoomSlot
    {
        public CUIStyleRoomSlot baseStyleRoomSlot;
        public Transform trSlotParent;

        public void SetRoomSlots(IEnumerable<CNetData.STWaitRoomData> rooms)
        {
            // Hides whatever the last call showed, so that a shorter list leaves no old rooms
            // behind; the pool then supplies slots under the same parent.
            foreach (SceneObject child in trSlotParent.Node.Children)
                child.SetActive(false);
            foreach (CNetData.STWaitRoomData room in rooms)
            {
                CUIStyleRoomSlot slot = CUIUtile.GetPool(trSlotParent, baseStyleRoomSlot);
                slot.SetRoomSlot(room);
                slot.SetActive(true);
            }
        }
    }
}
