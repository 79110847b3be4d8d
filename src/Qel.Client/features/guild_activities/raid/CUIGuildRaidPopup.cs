/*
 * Runs the guild raid window: it builds one CUIGuildRaidSlot per raid in the table, shows the keys
 * the chosen raid takes, and asks the server to open it. A slot whose toggle turns on calls
 * SelectSlotChangeInfo, which stores the raid key and name that the open button later uses.
 * SetGuildRaidOpenInfo passes server states to the slots and works out whether a raid is running,
 * a flag the slots clear when their countdown ends. It finds slots by key, so they must exist
 * before it runs for a state to be drawn.
 */
using static Qel.CNetData.EGuildRaidStateType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The guild's raids at the Raid Warden: their state, the keys the chosen one takes, and the officers' way to open it.
/// </summary>
public sealed class CUIGuildRaidPopup : CUIPopup
{
    public CUIListView m_listView;
    public ToggleGroup m_ToggleGroup;
    public ScrollView m_ScrollView;
    public Image m_imgFirstNeedItem;
    public Label m_txtFristNeedItemCount;
    public SceneObject m_goSecondNeedItem;
    public Image m_imgSecondNeedItem;
    public Label m_txtSecondNeedItemCount;
    public UIButton m_btnCreatePortal;
    public SceneObject m_goExpense;
    public UIButton m_btnExpense;

    /// <summary>The slots by raid key, in the table's order.</summary>
    public readonly Dictionary<int, CUIGuildRaidSlot> m_dicViewGuildRaid = [];
    /// <summary>
    /// One flag for the whole guild: while it is set, Refusal turns down every raid and not just
    /// the running one.
    /// </summary>
    public bool m_blProceedingRaid;
    public int m_nGuildRaidDungeonKey;
    public string m_strGuildRaidName = "";

    public bool ProceedingRaid
    {
        get => m_blProceedingRaid;
        set => m_blProceedingRaid = value;
    }

    private static bool IsUpkeepPaid => Data.GuildMyData.m_bIsPaidUpkeepGold;

    /// <summary>
    /// Keys are filtered through IsKey because GetValue is called on them without a further check.
    /// </summary>
    private static IEnumerable<uint> RaidKeys =>
        CGameTable.s_GuildRaidDungeon.GetKeyEnumerator().Where(CGameTable.s_GuildRaidDungeon.IsKey);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        // CUIGuildRaidSlot looks this window up by the same UID to report its selection, so the
        // two must stay equal.
        UID = UI_UID.GuildRaidPopup;
        UseEscape = true;
        base.UIInitial();
        m_btnCreatePortal.Clicked.Add(OnCreatePortal);
        m_btnExpense.Clicked.Add(() =>
        {
            if (!IsUpkeepPaid)
                CNotice.Show(CLocalization.GetValue("Guild_Tax_UnPaid_Alarm"));
        });
    }

    public override void Open()
    {
        base.Open();
        // Slots are built on the first opening and kept. SetSlotData adds a toggle handler on each
        // call, so building them once also keeps a selection from being handled twice.
        if (m_dicViewGuildRaid.Count == 0)
            CreateSlots();

        // The first slot is turned on and the others off, so every opening starts from the first
        // raid in the table.
        bool isFirst = true;
        foreach (var slot in m_dicViewGuildRaid.Values)
        {
            slot.SetVisibleToggle(isFirst);
            isFirst = false;
        }
        m_ScrollView.VerticalPosition = 1;
        m_goExpense.SetActive(!IsUpkeepPaid);
        m_btnCreatePortal.Interactable = IsUpkeepPaid;
    }

    private void CreateSlots()
    {
        // The position counts from 0 and also picks the colour of the raid's name in SetSlotData,
        // so reordering the table recolours the names.
        int position = 0;
        foreach (uint key in RaidKeys)
        {
            var raid = CGameTable.s_GuildRaidDungeon.GetValue(key);
            if (position == 0)
                m_strGuildRaidName = raid.Name;

            var slot = m_listView.AddObject<CUIGuildRaidSlot>();
            slot.m_tgSlot.Group = m_ToggleGroup;
            m_dicViewGuildRaid[(int)raid.Index] = slot;
            slot.SetSlotData(raid, position++);
        }
    }

    public override void Close()
    {
        // A countdown left running would reach its end and request the raid list while the window
        // is closed. A later RST_Proceeding state starts it again.
        foreach (var slot in m_dicViewGuildRaid.Values)
            slot.StopCoroutine();
        base.Close();
    }

    /// <summary>Shows the keys that the chosen raid takes; the slot number is not used.</summary>
    public void SelectSlotChangeInfo(int key, int slot)
    {
        m_nGuildRaidDungeonKey = key;
        if (!CGameTable.s_GuildRaidDungeon.IsKey((uint)key))
            return;

        var raid = CGameTable.s_GuildRaidDungeon.GetValue((uint)key);
        if (ItemRow(raid.Open_KeyId1) is { } first)
            m_imgFirstNeedItem.Sprite = CSpriteAtlas.GetItemSprite(first.Icon_Img);
        m_txtFristNeedItemCount.Text = $"x {raid.Open_KeyId1_Count}";

        // The second key is optional: a count of 0 hides its whole row, while the first key's row
        // is shown for every raid.
        if (raid.Open_KeyId2_Count < 1)
        {
            m_goSecondNeedItem.SetActive(false);
            m_txtSecondNeedItemCount.Text = "";
        }
        else if (ItemRow(raid.Open_KeyId2) is { } second)
        {
            m_goSecondNeedItem.SetActive(true);
            m_imgSecondNeedItem.Sprite = CSpriteAtlas.GetItemSprite(second.Icon_Img);
            m_txtSecondNeedItemCount.Text = $"x {raid.Open_KeyId2_Count}";
        }
        m_strGuildRaidName = raid.Name;
    }

    /// <summary>
    /// Gives null for index 0, a negative index or an item not in the table, which lets callers
    /// skip the picture instead of looking up a missing row.
    /// </summary>
    private static CGameTable.SItemData? ItemRow(int index) =>
        index > 0 && CGameTable.s_ItemData.IsKey((uint)index) ? CGameTable.s_ItemData.GetValue((uint)index) : null;

    /// <summary>The guild's raid states; a state for a raid without a slot still counts as running.</summary>
    public void SetGuildRaidOpenInfo(List<CNetData.SGuildRaidStateInfo> raids)
    {
        m_blProceedingRaid = false;
        foreach (var state in raids)
        {
            if (m_dicViewGuildRaid.TryGetValue(state.m_nMapIndex, out var slot))
                slot.UpdateSlotData(state);
            // The end time decides, not the state type. With an end of 1000, server time 940
            // leaves 60 and counts as running, while 1000 leaves 0 and does not.
            if (state.m_lEndTime - GameTimer.GetServerTime() > 0)
                m_blProceedingRaid = true;
            Log.Info($"Guild raid {state.m_nMapIndex}: {state.m_eGuildRaidStateType} until {state.m_lEndTime}");
        }
    }

    /// <summary>The checks before a raid is opened, in order; the first refusal is shown as a notice.</summary>
    public bool IsPossibleOpenDungeon()
    {
        if (Refusal() is not { } refusal)
            return true;
        CNotice.Show(refusal);
        return false;
    }

    private string? Refusal()
    {
        // Having no guild and being a plain member give the same refusal, and this comes first
        // because the later checks read guild data.
        if (Data.GetGuildUID() == 0 || Data.GuildMyData.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MEMBER)
            return CLocalization.GetValue("Text_CantNotOpenGuildPosition");
        if (
            m_dicViewGuildRaid.TryGetValue(m_nGuildRaidDungeonKey, out var chosen)
            && chosen.GuildRaidStateType == RST_Clear
        )
            return CLocalization.GetValue("Text_CantNotOpenAlreadyComplete");
        if (m_blProceedingRaid)
            return CLocalization.GetValue("Text_CantNotOpenProceedingRaid");
        // A cleared raid blocks the others too, so every slot is asked. With an end time of 1000
        // and the slot's 120 seconds, opening is refused up to 1119 and possible from 1120.
        if (
            RaidKeys.Any(key =>
                m_dicViewGuildRaid.TryGetValue((int)key, out var slot) && slot.IsCheckClearWaitingTime()
            )
        )
            return CLocalization.GetValue("Text_CantGuildRaidOpenClearRaidWatingTime");
        if (!CGameTable.s_GuildRaidDungeon.IsKey((uint)m_nGuildRaidDungeonKey))
            return null;

        var raid = CGameTable.s_GuildRaidDungeon.GetValue((uint)m_nGuildRaidDungeonKey);
        if (Data.GuildMyData.m_nGuildLevel < raid.GuildLvLimit)
            return CLocalization.Format("Text_CantNotOpenGuildRaidLevel", raid.GuildLvLimit);
        // Held gives 0 for an absent key, so a raid without a second key passes with 0 >= 0.
        bool hasKeys =
            Held(raid.Open_KeyId1) >= raid.Open_KeyId1_Count && Held(raid.Open_KeyId2) >= raid.Open_KeyId2_Count;
        return hasKeys ? null : CLocalization.GetValue("Text_CantNotEnoughMaterial");
    }

    /// <summary>Locked items are kept out of a raid's keys.</summary>
    private static int Held(int item) => item <= 0 ? 0 : Data.GetItemTotleCount((uint)item, true);

    private void OnCreatePortal()
    {
        // The button's state is set in Open, so the upkeep is read again at the click, ahead of
        // the checks that show a notice.
        if (!IsUpkeepPaid || !IsPossibleOpenDungeon())
            return;

        CMessageBox.Show(
            CLocalization.Format("Text_AskGuildRaidOpen", m_strGuildRaidName),
            CMessageBox.EButtonType.OkCancel,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_guild_raid_tier_open_req(m_nGuildRaidDungeonKey);
            }
        );
    }
}
