namespace Qel;

/// <summary>One floor of a season dungeon: its difficulty, suggested level and warp cost.</summary>
public sealed class CUISeasonDungeonEnterSlot : Component
{
    public Label m_txDifficulty;
    public Label m_txLevel;
    public Label m_txPrice;
    public Image m_imgPriceIcon;
    public Button m_btnSelect;
    public uint m_nSeasonDungeonIndex;

    public void SetData(CUIDungeon window, bool lockState, CGameTable.SMapData floor, int level)
    {
        m_nSeasonDungeonIndex = floor.Index;
        m_txDifficulty.Text = CLocalization.GetValue($"Text_Floor_SeasonDungeon_{level:00}");
        m_txLevel.Text = CLocalization.GetValue($"Text_Suggest_SeasonDungeon_{level:00}");
        ShowPrice(floor.Index);
        m_btnSelect.Clicked.Set(() => window.OpenSeasonDungeonEnter(m_nSeasonDungeonIndex, lockState));
    }

    /// <summary>The warp's cost beside the icon of what it is paid in; nothing when the floor has no warp.</summary>
    private void ShowPrice(uint floorIndex)
    {
        m_txPrice.Text = "";
        m_imgPriceIcon.SetActive(false);
        if (!CGameTable.MapDataDungeonUI.IsKey(floorIndex))
            return;

        uint warpIndex = CGameTable.MapDataDungeonUI.GetValue(floorIndex).Warp_Index;
        if (CGameTable.WarpData.Find(warpIndex) is not { CostValue: >= 0 } warp)
            return;

        m_txPrice.Text = StringHelper.GroupSeparator(warp.CostValue);
        if (warp.CostType is EPropertType.NONE or EPropertType.ITEM)
            return;

        m_imgPriceIcon.Sprite = Propert.ItemIcon(warp.CostType);
        m_imgPriceIcon.SetActive(true);
    }
}
