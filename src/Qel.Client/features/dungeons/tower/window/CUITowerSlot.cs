using static Qel.HudContext;
using Tower = Qel.TowerOfChallengerDataHelper;

namespace Qel;

/// <summary>One floor of the tower window's list, or the roof or foot of the tower at either end.</summary>
public sealed class CUITowerSlot : CUIScrollSlotBase
{
    public Image m_imgBack;
    public Label m_txtFloor;
    public SceneObject m_goDungeonClear;
    public Image m_imgSelectFx;
    public SceneObject m_goTowerLevel;
    public Image m_imgDecoTop;
    public Image m_imgDecoBottom;
    public CUITowerOfChallenger? m_cTowerOfChallenger;
    public CUITowerOfChallengerRewardPopup? m_cRewardPopup;
    public int m_nFloorIdx;

    public enum E_Tower_DungeonState
    {
        e_None = 0,
        e_Lock = 1,
        e_OnGoing = 2,
        e_Clear = 3,
    }

    public int FloorIdx => m_nFloorIdx;

    private static int FloorCount => Tower.DicTowerOfChallengeFloor.Count;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CTowerData row)
            return;

        int floor = (int)row.m_nIndex;
        Log.Info($"TowerOfChallengerDebug OnUpdateViews:{floor}");
        if (floor == 0 || floor == FloorCount + 1)
        {
            ShowEnd(isTop: floor != 0);
            return;
        }

        ShowFloor(floor);
    }

    /// <summary>The look of a state: a cleared floor keeps its plate, the next one glows too, a locked one has none.</summary>
    public void SetSlotData(E_Tower_DungeonState state, int floor)
    {
        m_txtFloor.Text = $"{floor}{CLocalization.GetValue("")}";
        m_goDungeonClear.SetActive(state is E_Tower_DungeonState.e_Clear or E_Tower_DungeonState.e_OnGoing);
        m_imgSelectFx.SetActive(state == E_Tower_DungeonState.e_OnGoing);
    }

    private void ShowEnd(bool isTop)
    {
        m_imgBack.SetActive(false);
        m_goDungeonClear.SetActive(false);
        m_goTowerLevel.SetActive(false);
        m_imgDecoTop.SetActive(isTop);
        m_imgDecoBottom.SetActive(!isTop);
    }

    /// <summary>Inside the current band: a cleared floor has its plate, the next floor or the band's first also glows.</summary>
    private void ShowFloor(int floor)
    {
        m_imgBack.SetActive(true);
        m_txtFloor.Text = $"{floor}{CLocalization.GetValue("Text_Floor")}";
        m_nFloorIdx = floor;
        m_imgDecoTop.SetActive(false);
        m_imgDecoBottom.SetActive(false);
        m_goTowerLevel.SetActive(true);

        Tower.PossibleTowerOfChallengeSequance(Tower.LastEnterFloor, out int minFloor, out int maxFloor);
        bool isInBand = (minFloor, maxFloor) != (0, 0) && minFloor <= floor && floor <= maxFloor;
        m_goDungeonClear.SetActive(isInBand);
        if (!isInBand)
            return;

        int cleared = Data.m_cTowerChallengeClearInfo.nChallengeTowerLastFloorClear;
        if (cleared >= 1 && cleared >= floor)
            m_imgSelectFx.SetActive(false);
        else if ((cleared > 0 && floor == cleared + 1) || floor == minFloor)
            m_imgSelectFx.SetActive(true);
        else
            m_goDungeonClear.SetActive(false);
    }
}
