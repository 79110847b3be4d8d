using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The occupy warden's choice of battlefield: every field map with its teams by points and the members of my team
/// there. The entries are built once, from the warden's last answer, so the popup is made afresh for each answer.
/// </summary>
public sealed class CUIOccupyMapMovePopup : CUIPopup
{
    public CUIOccupyMapMoveInfo m_slotMap;
    public Transform m_trMapContent;
    public Dictionary<uint, CUIOccupyMapMoveInfo> m_dicMapInfo = [];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        UID = UI_UID.OccupyMapMovePopup;
        UseEscape = true;
        SetMapList();
        if (CUIOccupyMapMoveInfo.IsOccupyWarTime())
            SetMapRankInfo();
    }

    public void SetMapList()
    {
        foreach (var index in CGameTable.s_MapData.GetMapIndexList(EMapType.MT_OCCUPY_FIELD))
        {
            var entry = CUIUtile.GetPool(m_trMapContent, m_slotMap);
            entry.Initialize(CGameTable.s_MapData.GetValue(index));
            m_dicMapInfo[index] = entry;
        }
    }

    public void SetMapRankInfo()
    {
        foreach (var (index, choice) in Data.m_listOccupyWarNpcWarpInfo.Index())
        {
            uint map = (uint)choice.m_WarData.m_nMapIndex;
            if (m_dicMapInfo.TryGetValue(map, out var entry))
                entry.SetRankingList(index);
            else
                Log.Info($"m_dicMapInfo no containskey. {map}");
        }
    }
}
