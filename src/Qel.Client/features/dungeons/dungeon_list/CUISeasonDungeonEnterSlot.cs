namespace Qel;

/// <summary>One floor of a season dungeon: its difficulty, suggested level and warp cost.</summary>
public sealed class CUISeasonDungeonEnterSlot : Component
{
    public Label m_txDifficulty;
    public Label m_txLevel;
    public Label m_txPrice;
    public Button m_btnSelect;
    public uint m_nSeasonDungeonIndex;

    public void SetData(CUIDungeon window, bool lockState, CGameTable.SMapData floor, int level)
    {
        m_nSeasonDungeonIndex = floor.Index;
        m_txDifficulty.Text = CLocalization.GetValue($"Text_Floor_SeasonDungeon_{level:00}");
        m_txLevel.Text = CLocalization.GetValue($"Text_Suggest_SeasonDungeon_{level:00}");
        m_txPrice.Text = PriceOf(floor.Index);
        m_btnSelect.Clicked.Set(() => window.OpenSeasonDungeonEnter(m_nSeasonDungeonIndex, lockState));
    }

    private static string PriceOf(uint floorIndex)
    {
        if (!CGameTable.MapDataDungeonUI.IsKey(floorIndex))
            return "";

        uint warpIndex = CGameTable.MapDataDungeonUI.GetValue(floorIndex).Warp_Index;
        return CGameTable.WarpData.Find(warpIndex) is { CostValue: >= 0 } warp
            ? StringHelper.GroupSeparator(warp.CostValue)
            : "";
    }
}
