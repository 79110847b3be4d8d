/*
 * Draws the worn items of the selected set and lets the player ask for the other one. SwitchTo
 * passes the wish to the battle control and leaves the slots as they are; ResSetEquipSetting
 * redraws colours, slots, soul stones, figure and cooldown from the player data. SelectedSet is
 * read from that data each time, so the data must hold the new set before the redraw.
 */
namespace Qel;

// The slots of the selected set, and the switch between the two sets.
public sealed partial class CUIEquip
{
    private const float SwitchCoolTime = 10;

    private static readonly Color SelectedSetColor = new(0.9411765f, 0.54509807f, 0.043137256f, 1);
    private static readonly Color OtherSetColor = new(0.5019608f, 0.5019608f, 0.5019608f, 1);

    /// <summary>The first child of each marks it as selected.</summary>
    public Button m_btnASet;
    public Button m_btnBSet;
    public List<UICoolTime> m_arrEquipSetCoolTime = [];

    private static int SelectedSet => Data.m_MyPlayer.m_nSelectPartSet;

    public void ResSetEquipSetting(int nSet)
    {
        SetEquipSettingColor();
        UpdateEquipment();
        UpdateSoulStone();
        SetModel(Data.m_MyPlayer);
        SetEquipSetCoolTime();
    }

    /// <summary>
    /// Handed to the cooldown overlays by name in SetEquipSetCoolTime, so it has a caller that a
    /// search for direct calls won't find.
    /// </summary>
    public void EquipSetCoolTimeEnd() => m_arrEquipSetCoolTime.ForEach(overlay => overlay.End());

    private static void SwitchTo(int set)
    {
        if (set == SelectedSet)
            return;

        // Item details and the rune filter are closed before the switch is requested, but a click
        // on the current set leaves them open.
        ItemWindows.Visible<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        CloseRuneFilter();
        Hud.BattleControl?.SetEquipSetting(set);
    }

    private static void UpdateSoulStone()
    {
        foreach (var stone in Data.InventoryItems.Where(item => CSoulStoneHelper.IsSoulStone(item.m_item_index)))
            ItemWindows.Inventory?.UpdateInvenItem(stone.m_item_uid);
    }

    private void UpdateEquipment()
    {
        if (!CNetData.HasInstance)
            return;

        CNetData.CPlayerGameData player = Data.m_MyPlayer;
        // The position in EquipItemList is the slot kind and also the index into the sorted slot
        // list. Take stops at the last slot if the player data has more entries.
        foreach ((int kind, ulong uid) in player.EquipItemList.Take(m_listEquipSlot.Count).Index())
            ShowWorn(kind, uid);

        m_btnASet.Node.Children[0].SetActive(SelectedSet == 0);
        m_btnBSet.Node.Children[0].SetActive(SelectedSet != 0);
        // Refreshes the items of both sets in the bag, since a switch affects the ones taken off
        // as well as the ones put on.
        foreach (ulong uid in player.GetEquipList(0).Concat(player.GetEquipList(1)))
            ItemWindows.Inventory?.UpdateInvenItem(uid);
    }

    private void ShowWorn(int kind, ulong uid)
    {
        CUIEquipSlot slot = m_listEquipSlot[kind].m_equipSlot;
        // A uid of 0 means nothing is worn there. A uid that EquipItem doesn't hold leaves the
        // slot showing what it did before.
        if (uid == 0)
        {
            slot.ClearItem();
        }
        else if (Data.m_MyPlayer.EquipItem.TryGetValue(uid, out var worn))
        {
            worn.m_eEquipSlot = (EItemEquipSlot)kind;
            Data.m_dicInvenItem.GetValueOrDefault(uid)?.m_eEquipSlot = (EItemEquipSlot)kind;
            slot.SetItem(worn);
        }
    }

    private void SetEquipSettingColor()
    {
        m_btnASet.GetText()?.Color = SelectedSet == 0 ? SelectedSetColor : OtherSetColor;
        m_btnBSet.GetText()?.Color = SelectedSet != 0 ? SelectedSetColor : OtherSetColor;
    }

    private void SetEquipSetCoolTime()
    {
        // Without a battle control the overlays start with no time remaining.
        float remaining = Hud.BattleControl?.m_fEquipSetChangeCooltime ?? 0;
        foreach (UICoolTime overlay in m_arrEquipSetCoolTime)
        {
            overlay.ACTIVE = true;
            overlay.Init(SwitchCoolTime, remaining, nameof(EquipSetCoolTimeEnd), Transform);
        }
    }
}
