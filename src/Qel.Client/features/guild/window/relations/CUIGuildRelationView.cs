/*
 * Shows the guild's relations on three tabs and keeps the tab labels with their counts. OpenView
 * empties the list and starts a coroutine that fills it a frame later: enemies and allies come
 * from the lists in Guild, while proposals are asked from the server and reach the rows through
 * UpdateApplyAllanceGuildSlot. The methods that take later changes compare their tab with
 * m_nCurrentSelectViewID before they touch the rows, because all three tabs share one list view.
 */
using System.Collections;
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>The guild's enemies, allies and pending proposals in one list, each row with its one action.</summary>
public sealed class CUIGuildRelationView : CUIGroupWindow
{
    /// <summary>
    /// Only printed in the request tab's label; it does not limit how many rows are added.
    /// </summary>
    private const int RequestLabelCapacity = 3;

    public CUIListView m_UIListView;
    /// <summary>
    /// The ETap value of the tab last opened, written only by OpenView and tested before rows are
    /// changed.
    /// </summary>
    public int m_nCurrentSelectViewID;
    /// <summary>
    /// Counted afresh from the whole list of proposals, then lowered by one for each removal until
    /// the next full count.
    /// </summary>
    public int m_nCurrentApplyAllianceGuildCnt;
    public CNetData.CGuildAllianceData m_SelectGuildAllianceData = new();

    /// <summary>
    /// The values start at 1 and must follow the order of m_Toggles, because Label finds a tab's
    /// toggle by its value less one.
    /// </summary>
    public enum ETap
    {
        EnemyList = 1,
        AllianceList = 2,
        RequestList = 3,
    }

    /// <summary>
    /// Cast from the plain numbers given to UpdateApplyAllanceGuildSlot, so the order of the names
    /// matters. Enemy and ally rows carry e_None.
    /// </summary>
    public enum EGuildAllianceApplyType
    {
        e_None,
        e_ApplyTypeReceive,
        e_ApplyTypeSending,
    }

    /// <summary>The record of the last proposal taken out of the list; nothing is stored through it.</summary>
    public CNetData.CGuildAllianceData GuildReleationViewGuildData
    {
        get => m_SelectGuildAllianceData;
        set { }
    }

    private static CNetData.CGuildMyData Guild => Data.GuildMyData;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        SetUID((int)UI_UID.None);
        m_blUseEscape = false;
        m_blCloseDestroy = false;
        base.UIInitial();
    }

    public override void Open()
    {
        SelectViewID = (int)ETap.EnemyList;
        base.Open();
        Net.cs_guild_alliance_ask_list_req();
        Run(CountLater());
    }

    /// <summary>
    /// Waits a frame, then labels enemies and allies only; the request label is written when the
    /// proposals arrive.
    /// </summary>
    private IEnumerator CountLater()
    {
        yield return null;
        foreach (var tab in m_Toggles.Where(tab => tab.GroupViewID is (int)ETap.EnemyList or (int)ETap.AllianceList))
            UpdateGuildCount((ETap)tab.GroupViewID);
    }

    public override void Close()
    {
        m_UIListView.ReleaseAllObject();
        base.Close();
    }

    public override void OpenView(int uid)
    {
        base.OpenView(uid);
        m_nCurrentSelectViewID = uid;
        m_UIListView.ReleaseAllObject();
        Run(FillLater(uid));
    }

    private IEnumerator FillLater(int uid)
    {
        yield return null;
        if (uid == (int)ETap.RequestList)
        {
            // Only the guild's master asks for the proposals here; for other members the tab sends
            // nothing.
            if (Data.m_MyPlayer.m_strPlayerName == Guild.m_GuildMasterName)
                Net.cs_guild_alliance_ask_list_req();
            yield break;
        }

        var slots = uid == (int)ETap.EnemyList ? Guild.m_GuildEnemy.Values : Guild.m_GuildAlliance.Values;
        // A place is in use here when either name is set, whereas RefillWhileShown goes by the
        // guild's UID.
        foreach (var guild in slots.Where(guild => guild.m_GuildName.Length > 0 || guild.m_GuildMasterName.Length > 0))
            SetSlotData(guild, EGuildAllianceApplyType.e_None);
    }

    public void UpdateGuildInfoCount(ETap tab) => UpdateGuildCount(tab);

    /// <summary>The tab's label: its name, then the places of its list, then how many are in use.</summary>
    public void UpdateGuildCount(ETap tab)
    {
        if (tab is not (ETap.EnemyList or ETap.AllianceList))
            return;

        bool isAllies = tab == ETap.AllianceList;
        var slots = isAllies ? Guild.m_GuildAlliance.Values : Guild.m_GuildEnemy.Values;
        string name = GetValue(isAllies ? "Text_Guild_Taps_Alliance" : "Text_Guild_Taps_Enemy");
        // Five records of which two have a UID other than 0 give "5/2" under the name: places
        // first, used ones second.
        Label(tab).Text = $"{name}\n{slots.Count}/{slots.Count(guild => guild.m_nGuildUID != 0)}";
    }

    /// <summary>
    /// AllianceList is 2 and so reads m_Toggles[1]. A toggle without a Label below it makes the
    /// callers fail on null.
    /// </summary>
    private Label Label(ETap tab) => m_Toggles[(int)tab - 1].Node.FindBelow<Label>()!;

    public void UpdateAllanceGuildSlot() => RefillWhileShown(ETap.AllianceList, Guild.m_GuildAlliance.Values);

    public void UpdateEnemyGuildSlot() => RefillWhileShown(ETap.EnemyList, Guild.m_GuildEnemy.Values);

    private void RefillWhileShown(ETap tab, IEnumerable<CNetData.CGuildAllianceData> slots)
    {
        // With another tab shown, neither the rows nor the label change; UpdateGuildInfoCount
        // writes the label whichever tab is open.
        if (m_nCurrentSelectViewID != (int)tab)
            return;

        m_UIListView.ReleaseAllObject();
        foreach (var guild in slots.Where(guild => guild.m_nGuildUID != 0))
            SetSlotData(guild, EGuildAllianceApplyType.e_None);
        UpdateGuildCount(tab);
    }

    /// <summary>
    /// The numbers in _listApplyType belong to the proposals by position. Rows are added to those
    /// already in the list, which OpenView emptied when the tab was opened.
    /// </summary>
    public void UpdateApplyAllanceGuildSlot(List<int> _listApplyType)
    {
        var asks = Guild.m_listApplyGuildAlliance;
        if (m_nCurrentSelectViewID == (int)ETap.RequestList)
        {
            foreach (var (index, ask) in asks.Index())
            {
                // A proposal without a number of its own gets e_None: three proposals with the
                // numbers 1 and 2 become received, sent and none.
                var type = index < _listApplyType.Count ? (EGuildAllianceApplyType)_listApplyType[index] : 0;
                SetSlotData(ask, type);
            }
        }
        // Counted outside the tab test, so the label stays right while another tab is shown.
        m_nCurrentApplyAllianceGuildCnt = asks.Count(ask => ask.m_nGuildUID != 0);
        LabelRequests();
    }

    public void FindApplyGuildAllianceDelete(int _nGuildUID)
    {
        if (m_nCurrentSelectViewID == (int)ETap.RequestList)
        {
            var row = m_UIListView.Entries<CUIGuildRelationSlot>().FirstOrDefault(row => row.m_nGuildUID == _nGuildUID);
            if (row is not null)
            {
                // The record is taken from the row before the row goes back to the list view.
                m_SelectGuildAllianceData = row.GuildData;
                m_UIListView.ReleaseObject(row.Node);
            }
        }
        // Lowered even when no row was found, since the row exists only while its tab is shown;
        // the floor keeps the label from going below 0.
        m_nCurrentApplyAllianceGuildCnt = Math.Max(0, m_nCurrentApplyAllianceGuildCnt - 1);
        LabelRequests();
    }

    private void LabelRequests() =>
        Label(ETap.RequestList).Text =
            $"{GetValue("Text_Guild_Taps_Request")}\n{RequestLabelCapacity}/{m_nCurrentApplyAllianceGuildCnt}";

    public void OnSelectChanged(CUIGuildRelationSlot slot) { }

    public void SetSlotData(CNetData.CGuildAllianceData record, EGuildAllianceApplyType type)
    {
        var row = m_UIListView.AddObject<CUIGuildRelationSlot>();
        // The row's tab comes from the inherited m_nSelectViewID, not from the
        // m_nCurrentSelectViewID tested above.
        row.SetData(record, (ETap)m_nSelectViewID, type);
    }
}
