/*
 * Holds the member list and its rows, the page of columns shown and the chosen row with its action
 * panel. Open empties the view and requests the members; UpdateMemberList takes the list, has
 * UpdateSort build the rows and applies the page. Small changes go to both the record in
 * m_listMember and the row on screen, because a later sort rebuilds the rows from the records. A
 * row reports its toggle to OnSelectChanged, which sets m_SelectSlot and shows the panel; UnSelect
 * undoes both.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Tab 5 of the guild window: the members, filtered by position or class and sorted by a column, on two pages of
/// columns; a chosen row offers the actions the player's position allows.
/// </summary>
public sealed partial class CUIGuildMemberListView : CUIGroupView
{
    private const float PanelOffsetX = 240;
    /// <summary>
    /// How far the panel moves down for one hidden button, in the panel's local units.
    /// </summary>
    private const float HiddenButtonStep = 60;

    public ESortTypeGrade m_eSortTypeGrade;
    public ESortTypeClass m_eSortTypeClass;
    public ESortTypeName m_eSortTypeName;
    public ESortTypeExp m_eSortTypeExp;
    public ESortTypeExp m_eSortTypeWeekExp;
    public ESortTypeExp m_eSortTypeWeekDonationExp;
    public ESortTypeExp m_eSortTypeWeekPkExp;
    public ESortTypeLogin m_eSortTypeLogin;
    public ESortTypeAttendance m_eSortTypeAttendance;

    public CUIDictionaryView m_UIListView;

    public UIButton m_Sort_Grade;
    public UIButton m_Sort_Class;
    public UIButton m_Sort_Name;
    public UIButton m_Sort_Exp;
    public UIButton m_Sort_WeekExp;
    public UIButton m_Sort_WeekDonationExp;
    public UIButton m_Sort_WeekPkExp;
    public UIButton m_Sort_Login;
    public UIButton? m_Next_Sort_Grade;
    public UIButton? m_Next_Sort_Name;
    public UIButton? m_Next_Sort_Attendance;

    public SceneObject m_ButtonsPopup;
    public UiRect m_ButtonsPopupTransform;
    public UIButton m_Button_Authority;
    public UIButton m_Button_SubRegister;
    public UIButton m_Button_SubUnregister;
    public UIButton m_Button_Kick;
    public UIButton m_Button_Greeting;

    public UIButton? m_Button_NextPage;
    public UIButton? m_Button_PrevPage;
    public SceneObject m_goPage_1;
    public SceneObject m_goPage_2;

    public CUIGuildMemberSlot? m_SelectSlot;
    public ToggleGroup m_ListToggleGroup;
    /// <summary>
    /// Null until a list arrives and after ViewClear; the sorting then shows no rows.
    /// </summary>
    public List<CNetData.CGuildMember>? m_listMember;
    /// <summary>
    /// The active sort key, matched by name in SortMember; an unknown or empty key gives the
    /// default order.
    /// </summary>
    public string m_strSorting = "";

    public enum ESortTypeGrade
    {
        /// <summary>
        /// The first value means no filter. The rest are compared with the position byte of a
        /// member, so their numbers matter as well as their order.
        /// </summary>
        ST_Grade,
        ST_Grade_Master,
        ST_Grade_SubMaster,
        ST_Grade_Member,
        ST_Max,
    }

    public enum ESortTypeClass
    {
        /// <summary>
        /// The classes follow s_FilterClasses in order, one place later because of this first
        /// value.
        /// </summary>
        ST_Class,
        ST_Class_WARRIOR,
        ST_Class_ARCHER,
        ST_Class_SORCERESS,
        ST_Class_ROGUE,
        ST_Class_PALADIN,
        ST_Class_WARLOCK,
        ST_Max,
    }

    public enum ESortTypeName
    {
        ST_Name,
        ST_Name_Up,
        ST_Name_Down,
        ST_Max,
    }

    public enum ESortTypeExp
    {
        ST_Exp,
        ST_Exp_Up,
        ST_Exp_Down,
        /// <summary>
        /// Marks the end for the wrap in Next and is never a state itself; new states go before it.
        /// </summary>
        ST_Max,
    }

    public enum ESortTypeLogin
    {
        ST_Login,
        ST_Login_Up,
        ST_Login_Down,
        ST_Max,
    }

    public enum ESortTypeAttendance
    {
        ST_Attendance,
        ST_Attendance_On,
        ST_Attendance_Off,
        ST_Max,
    }

    private IEnumerable<CUIGuildMemberSlot> Rows =>
        m_UIListView.Dictionary.Values.Select(row => row.Require<CUIGuildMemberSlot>());

    public override void UIInitial()
    {
        // Running the wiring twice would move a header two states on one click.
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(GuildWindows.MembersViewID);
        UnSelect();
        UpdateSortText();
        WireHeaders();
        m_Button_Authority.Clicked.Add(OnHandOverButton);
        m_Button_SubRegister.Clicked.Add(() => OnPositionButton(GameDefine.EGuildUserPosition.GUP_SUBMASTER));
        m_Button_SubUnregister.Clicked.Add(() => OnPositionButton(GameDefine.EGuildUserPosition.GUP_MEMBER));
        m_Button_Kick.Clicked.Add(OnKickButton);
        m_Button_Greeting.Clicked.Add(OnGreetingButton);
        m_Button_NextPage?.Clicked.Add(SetNextPage);
        m_Button_PrevPage?.Clicked.Add(SetBasePage);
        SetBasePage();
    }

    public override void Open()
    {
        base.Open();
        UnSelect();
        // Old rows go before the request, so the tab stays empty until the new list is in.
        ViewClear();
        Net.cs_guild_member_list_req();
    }

    public override void Close()
    {
        UnSelect();
        base.Close();
    }

    /// <summary>The weekly donation and weekly fight orders outlast a clearing; the other states start over.</summary>
    public override void ViewClear()
    {
        // The sort key is left alone here, as UpdateMemberList sets it with the next list.
        m_listMember = null;
        (m_eSortTypeGrade, m_eSortTypeClass, m_eSortTypeName) = (0, 0, 0);
        (m_eSortTypeExp, m_eSortTypeWeekExp, m_eSortTypeLogin, m_eSortTypeAttendance) = (0, 0, 0, 0);
        m_UIListView.ReleaseAllObject();
    }

    public void UpdateMemberList(List<CNetData.CGuildMember> _list)
    {
        // The list is kept, not copied, so RemoveMember also takes the entry out of the caller's
        // list.
        m_listMember = _list;
        // A new list starts by contribution; with the state at 0 the highest comes first.
        m_strSorting = "SortTypeExp";
        UpdateSort();
        // The rows have just been rebuilt, so the page in view is applied again to reach them.
        if (m_goPage_2.IsActive)
            SetNextPage();
        else
            SetBasePage();
    }

    public void UpdateGreeting(uint _nPlayerUID, string _strGreeting)
    {
        // A null list or an unknown player changes nothing.
        if (m_listMember?.Find(member => member.m_nPlayerUID == _nPlayerUID) is { } record)
            record.m_Greeting = _strGreeting;
        RowOf(_nPlayerUID)?.UpdateGreeting(_strGreeting);
    }

    public void UpdateGuildPosition(uint _nPlayerUID, byte _btKind)
    {
        if (m_listMember?.Find(member => member.m_nPlayerUID == _nPlayerUID) is { } record)
            record.m_byGuildUserPosition = _btKind;
        // The row keeps its place; filter and order take the new position into account at the next
        // UpdateSort.
        RowOf(_nPlayerUID)?.UpdateGuildPosition(_btKind);
    }

    /// <summary>An expelled member leaves the list; the membership answer brings the rest anew.</summary>
    public void RemoveMember(uint _nPlayerUID)
    {
        Net.cs_guild_myinfo_req();
        m_listMember?.RemoveAll(member => member.m_nPlayerUID == _nPlayerUID);
        // Must come before the release, after which the row can no longer be found by its UID.
        RowOf(_nPlayerUID)?.Clear();
        m_UIListView.ReleaseObject(_nPlayerUID);
    }

    /// <summary>
    /// Null for a member whom the filters keep off the screen.
    /// </summary>
    private CUIGuildMemberSlot? RowOf(uint playerUID) => m_UIListView.GetObject(playerUID)?.Get<CUIGuildMemberSlot>();

    public void SetBasePage()
    {
        m_goPage_1.SetActive(true);
        m_goPage_2.SetActive(false);
        // Reaches only the rows that exist now; rows made later need their own call.
        foreach (var row in Rows)
            row.SetBasePage();
    }

    public void SetNextPage()
    {
        m_goPage_1.SetActive(false);
        m_goPage_2.SetActive(true);
        foreach (var row in Rows)
            row.SetNextPage();
    }

    public void OnSelectChanged(CUIGuildMemberSlot slot)
    {
        if (!slot.m_SlotToggle.IsOn)
        {
            // When the choice moves to another row, the old row's switching off may be reported
            // after the new one is stored. Only the row still chosen may clear the choice.
            if (m_SelectSlot == slot)
                UnSelect();
            return;
        }

        m_SelectSlot = slot;
        m_ButtonsPopup.SetActive(true);
        // Has to run before PlacePanel, which counts the hidden buttons.
        ShowActions(slot);
        PlacePanel(slot);
    }

    /// <summary>
    /// On the player's own row only the greeting shows. On another's, the two submaster buttons
    /// exclude each other, so at most three of the five are visible.
    /// </summary>
    private void ShowActions(CUIGuildMemberSlot slot)
    {
        var settings = CGameTable.GuildData;
        bool isMine = slot.IsMy;
        bool isSubmaster =
            slot.m_GuildMember?.m_byGuildUserPosition == (byte)GameDefine.EGuildUserPosition.GUP_SUBMASTER;
        bool mayAppoint = Data.IsGuildPosition(settings.Submater_Check);
        m_Button_Authority.SetActive(!isMine && Data.IsGuildMaster());
        m_Button_SubRegister.SetActive(!isMine && !isSubmaster && mayAppoint);
        m_Button_SubUnregister.SetActive(!isMine && isSubmaster && mayAppoint);
        m_Button_Kick.SetActive(!isMine && Data.IsGuildPosition(settings.User_Expel));
        m_Button_Greeting.SetActive(isMine);
    }

    /// <summary>Beside the row, at its height, and lower by a step for each action that is hidden.</summary>
    private void PlacePanel(CUIGuildMemberSlot slot)
    {
        UIButton[] actions =
        [
            m_Button_Authority,
            m_Button_SubRegister,
            m_Button_SubUnregister,
            m_Button_Kick,
            m_Button_Greeting,
        ];
        // A master who may do everything and picks an ordinary member sees three buttons; two are
        // hidden, and the panel drops by 60 * 2 = 120. On the own row four are hidden, which makes
        // 240.
        int hidden = actions.Count(button => !button.Node.IsActive);
        var panel = m_ButtonsPopupTransform;
        var row = slot.Node.Rect.ScreenRect;
        // Placed in screen space first, because the row and the panel may have different parents;
        // the offsets are then added to the local position this gives.
        panel.MoveToScreenPoint(new Vector2(row.X, row.Y + row.Height / 2));
        var place = panel.LocalPosition;
        float y = place.Y + panel.Height / 2 - HiddenButtonStep * hidden;
        panel.LocalPosition = new Vector3(place.X + PanelOffsetX, y, place.Z);
    }

    /// <summary>
    /// Called on opening, on closing and after an action, so it has to work with no rows and no
    /// choice.
    /// </summary>
    public void UnSelect()
    {
        foreach (var row in Rows)
            row.m_SlotToggle.IsOn = false;
        m_SelectSlot = null;
        m_ButtonsPopup.SetActive(false);
    }
}
