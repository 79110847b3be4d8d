/*
 * Fills a list with one slot per floor of a season dungeon, emptying it first on each opening.
 * Open takes the map index of the first floor and hands each slot the window that handles its
 * selection.
 */
namespace Qel;

/// <summary>The three floors of a season dungeon, each with its suggested level and cost.</summary>
public sealed class CUISeasonDungeonEnterPopup : CUIPopup
{
    private const int FloorCount = 3;

    public CUIListView m_UIGradeListView;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetVisible(false);
    }

    public void Open(uint mapIndex, bool lockState, CUIDungeon window)
    {
        UIInitial();
        m_UIGradeListView.ReleaseAllObject();
        for (int level = 1; level <= FloorCount; level++)
        {
            // Floors lie on consecutive map indexes: from 5000, levels 1 to 3 read 5000, 5001 and
            // 5002. Rows of another map type get no slot.
            var floor = CGameTable.MapData.GetValue(mapIndex + (uint)level - 1);
            if (floor.MapType == EMapType.MT_SEASON_DUNGEON)
                m_UIGradeListView.AddObject<CUISeasonDungeonEnterSlot>().SetData(window, lockState, floor, level);
        }

        base.Open();
    }

    protected override void OnDestroy()
    {
        foreach (Image image in m_UIGradeListView.Node.IfAlive?.FindAllBelow<Image>(includeInactive: true) ?? [])
            image.Sprite = null;
        base.OnDestroy();
    }
}
