/*
 * Shows one map of the hunt schedule and passes a click on to the window above it in the node
 * tree. InitHuntScheduleMapSlot must run first: it stores the row and fills in the fare, the
 * picture and the time left, on which SetLock and the click handler depend. The time left is read
 * in two ways: m_RemainTime holds it as last drawn, and GetSelectMapTime works it out afresh.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One map that the hunt schedule can visit: its picture, fare, time left and locks.</summary>
public sealed class CUIHuntScheduleMapSlot : Component
{
    /// <summary>Maps that can be picked only from a map of a warp group.</summary>
    private static readonly uint[] WarpGroupMaps = [10605, 10606];

    public SceneObject m_Group_Lock;
    public SceneObject m_Group_Select;
    public Image m_Image_MapIcon;
    public Label m_Text_MapName;
    public SceneObject m_Group_Value;
    public Image m_Image_CostIcon;
    public Label m_Text_CostValue;
    public CUISlotUseChange m_SlotUse;
    public Label m_TimeText;
    public UIBar m_BaseTimeBar;
    public UIBar m_AddTimeBar;
    public SceneObject m_Group_LevelLimit;
    public Label m_Text_LevelLimit;
    public SceneObject m_Group_Already;
    public Button m_Btn_Select;
    public CGameTable.SHuntSchedule? m_SlotData;
    public uint m_SelectUseItemID;
    public int m_SlotIndex;
    /// <summary>
    /// Seconds left when last drawn. ShowTime writes it only for a map group with a time check and
    /// a play time; SetLock locks the slot while it is below 1.
    /// </summary>
    public int m_RemainTime;
    public CUIWindow? m_eventReceiver;

    public CUIWindow? EventReceiver
    {
        get => m_eventReceiver;
        set => m_eventReceiver = value;
    }

    private CUIHuntScheduleWindow? Window => Node.FindAbove<CUIHuntScheduleWindow>();

    public void InitHuntScheduleMapSlot(int _slotIndex, CGameTable.SHuntSchedule _data)
    {
        // The receiver and the slot index are set before ShowCost, which hands both to the item
        // slot. A receiver given earlier is kept.
        m_eventReceiver ??= Windows.GetWindow(UI_UID.HuntScheduleWindow);
        (m_SlotIndex, m_SlotData) = (_slotIndex, _data);
        TakeWarpCost(_data);
        m_Text_MapName.Text = CGameTable.MapData.GetValue(_data.Map_Idex).Name;
        ShowCost(_data);
        ShowTime(_data.Map_Idex);
        m_Image_MapIcon.Sprite = CSpriteAtlas.GetDungeonSprite(_data.Hunt_Slot_Image);
        m_Image_MapIcon.SetActive(true);
    }

    /// <summary>Locked when asked, or for a map out of reach: too high, used up, or of a warp group from outside one.</summary>
    public void SetLock(bool state, bool already)
    {
        // Needs the row and m_RemainTime from InitHuntScheduleMapSlot; without a row the index is
        // 0.
        uint map = GetSelectMapindex();
        var row = CGameTable.MapData.GetValue(map);
        bool tooHigh = Data.GetMyPlayerLevel() < row.Level_Min;
        bool locked = state || IsOutOfWarpGroup(map) || tooHigh || m_RemainTime < 1;
        m_Group_Lock.SetActive(locked);
        m_Group_LevelLimit.SetActive(tooHigh);
        if (tooHigh)
            m_Text_LevelLimit.Text = CLocalization.Format("Text_DungeonMinLevel", row.Level_Min);
        m_Group_Already.SetActive(already);
    }

    /// <summary>
    /// For 10605 this is true when there is no current map row or its warp group is 0, and false
    /// from a map with any other group. For a map that is not listed it is false at once.
    /// </summary>
    public static bool IsOutOfWarpGroup(uint map) =>
        WarpGroupMaps.Contains(map) && (MapRow is not { } current || current.WarpGroup == 0);

    public void SetSelect(bool state) => m_Group_Select.SetActive(state);

    public void OnClickSelectMap()
    {
        // The time is read afresh, since it may have run out after the slot was drawn. A paused
        // run does not block a choice, but an active one does.
        if (m_SlotData is not { } row || GetSelectMapTime() < 1 || CHuntSchedule.RunsUnpaused)
            return;

        if (Window?.AddHuntSchedule(row, true) == true)
            SetSelect(true);
    }

    public int GetSelectMapTime() => m_SlotData is { } row ? CHuntSchedule.RemainTimeOf(row.Map_Idex) : 0;

    public uint GetSelectMapindex() => m_SlotData?.Map_Idex ?? 0;

    public int GetSlotIndex() => m_SlotIndex;

    public void SetUseItemID(uint item) => m_SelectUseItemID = item;

    public uint GetUseItemID() => m_SelectUseItemID;

    /// <summary>Shows the fare again with another cost item, which entries added later take.</summary>
    public void ChangeUseItemInfo(uint itemIndex)
    {
        if (m_SlotData is not { } row)
            return;

        // For a fare that is not an item the given index is ignored, and m_SelectUseItemID keeps
        // its value.
        if (row.Warp_Cost_Type != EPropertType.ITEM)
        {
            ShowCost(row);
            return;
        }

        SetUpCostItem(row, itemIndex);
        m_SelectUseItemID = itemIndex;
    }

    protected override void OnCreate()
    {
        m_Text_MapName.Text = "";
        m_Text_CostValue.Text = "";
        m_TimeText.Text = "";
        SetBars(100, 0, 0);
        m_Group_Lock.SetActive(false);
        m_Group_Select.SetActive(false);
        m_Group_LevelLimit.SetActive(false);
        m_Group_Already.SetActive(false);
        m_RemainTime = 0;
        m_Btn_Select.Clicked.Set(OnClickSelectMap);
    }

    /// <summary>A row that names no fare of its own pays its warp's.</summary>
    private static void TakeWarpCost(CGameTable.SHuntSchedule row)
    {
        // A row with its own cost type, or whose warp is not found, stays as it is. Type and value
        // are taken together, as an amount means nothing without its currency.
        if (row.Warp_Cost_Type != EPropertType.NONE || CGameTable.WarpData.Find(row.Warp_Id) is not { } warp)
            return;

        row.Warp_Cost_Type = warp.CostType;
        row.Warp_Cost_Value = warp.CostValue;
    }

    private void ShowCost(CGameTable.SHuntSchedule row)
    {
        bool paysItems = row.Warp_Cost_Type == EPropertType.ITEM;
        m_Group_Value.SetActive(!paysItems);
        m_SlotUse.SetActive(paysItems);
        if (paysItems)
            SetUpCostItem(row, FirstOwnedItem(row));
        else
            m_Image_CostIcon.Sprite = Propert.ItemIcon(row.Warp_Cost_Type);
        m_Text_CostValue.Text = StringHelper.GroupSeparator(row.Warp_Cost_Value);
    }

    /// <summary>
    /// The order is the order of preference, and zeros are dropped. With items 5, 0 and 9 the list
    /// is 5 and 9; FirstOwnedItem gives 9 if only that is owned, and 5 if neither is.
    /// </summary>
    private static List<uint> CostItemsOf(CGameTable.SHuntSchedule row) =>
        [.. new[] { row.Warp_Cost_Item01, row.Warp_Cost_Item02, row.Warp_Permanent_Item }.Where(item => item != 0)];

    /// <summary>The first cost item that the player owns an unlocked copy of, or else the first of the row.</summary>
    private static uint FirstOwnedItem(CGameTable.SHuntSchedule row) =>
        CostItemsOf(row).FirstOrDefault(item => Data.GetItemTotleCount(item, true) > 0, row.Warp_Cost_Item01);

    private void SetUpCostItem(CGameTable.SHuntSchedule row, uint item)
    {
        m_SlotUse.UseCount = 1;
        m_SlotUse.m_parentSlot = Node;
        if (m_eventReceiver is { } receiver)
            m_SlotUse.SetSlotEvent(receiver, CUISlotBase.EventType.Evt_ItemUse_Material);
        int owned = Data.GetItemTotleCount(item, true);
        m_SlotUse.SetData(item, EEquipType.ET_None, owned, 0, CostItemsOf(row), m_SlotIndex, false, false);
    }

    private void ShowTime(uint map)
    {
        uint groupIndex = CGameTable.MapData.GetValue(map).Map_Group_Index;
        // This return and the next leave the bars and the text as they were.
        if (groupIndex == 0 || !CGameTable.MapGroup.IsKey(groupIndex))
            return;

        var group = CGameTable.MapGroup.GetValue(groupIndex);
        if (group.CheckType != MapGroupCheckType.E_MAP_CHECK_TIME || group.Play_Time == 0)
            return;

        m_RemainTime = CHuntSchedule.RemainTimeOf(map);
        int usable = Data.m_dicMapLimitList.GetValueOrDefault(groupIndex)?.nUsableSecond ?? 0;
        // Both bars share one maximum so that their lengths compare: with a limit of 7200, 3600
        // usable and 5400 left, they stand at one half and three quarters.
        SetBars(group.Play_Time_Charge_Limit, usable, m_RemainTime);
        if (m_RemainTime < 1)
        {
            m_TimeText.Text = CLocalization.GetValue("msg_usage_time_expired");
            // Locks at once, without waiting for SetLock, which also locks below 1 second and so
            // agrees with it.
            m_Group_Lock.SetActive(true);
        }
        else
            m_TimeText.Text =
                $"{CLocalization.GetValue("Text_RemainTime")} : {StringHelper.TimeFormatString(m_RemainTime)}";
    }

    private void SetBars(int maximum, int baseValue, int addedValue)
    {
        (m_BaseTimeBar.Max, m_BaseTimeBar.Cur) = (maximum, baseValue);
        (m_AddTimeBar.Max, m_AddTimeBar.Cur) = (maximum, addedValue);
    }
}
