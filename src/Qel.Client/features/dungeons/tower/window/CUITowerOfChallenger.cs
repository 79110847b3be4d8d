/*
 * Lists the tower's floors from the top down and keeps the reward panel on the floor in the
 * middle. UIInitial collects the floors and asks the server for the clear record; the reply calls
 * CheckChoicePopup, which builds the rows and either opens the band choice or scrolls to the next
 * floor. From then on OnUpdate watches the scrolling and passes the centred floor to the panel.
 * The current band is not stored here but follows from Tower.LastEnterFloor, which the rows and
 * the panel read too, so it must be set before they redraw.
 */
using static Qel.HudContext;
using Tower = Qel.TowerOfChallengerDataHelper;

namespace Qel;

/// <summary>The tower of challenge: its floors from the top down, the rewards of the floor in the middle, and its entry.</summary>
public sealed partial class CUITowerOfChallenger : CUIWindow
{
    private const float ScrollSeconds = 0.3f;
    private const float ButtonRestSeconds = 0.5f;
    private const int DungeonListTowerTab = 1;

    public Button m_btnReset;
    public Button m_btnMoveCurrentFloor;
    public CUIScrollViewBaseUint m_scrollView;
    public CUITowerOfChallengerRewardPopup m_cRewardPopup;
    public SceneObject m_go4x3ResolutionBottom;
    public CUITowerOfChallengerChoicePopup m_choicePopup;
    public Dictionary<uint, CTowerData> m_dicTowerOfChallengerInfo = [];
    public SceneObject? m_cMiddlebaseITemViewHolder;
    public bool m_blFirst;
    public Routine? m_corVhMiddleInfo;

    /// <summary>
    /// Starts at -1, which no count equals, so the first frame with visible rows reads the middle
    /// floor even without scrolling.
    /// </summary>
    private int m_nVisibleRows = -1;

    /// <summary>The number of floors.</summary>
    public int TowerOfChallengerMaxFloor => Tower.DicTowerOfChallengeFloor.Count;

    private static int LastCleared => Data.m_cTowerChallengeClearInfo.nChallengeTowerLastFloorClear;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_go4x3ResolutionBottom.SetActive(true);
        m_scrollView.OnGetItem = OnGetItem;
        m_scrollView.OnGetItemByKey = OnGetItemByKey;
        UID = UI_UID.TowerOfChallenge;
        UseEscape = true;
        Tower.LastEnterFloor = 1;
        // Must come before the request: the reply builds the rows from the floor count.
        Tower.CollectDicTowerOfChallengeFloor();
        base.UIInitial();
        Net.cs_player_challenge_tower_req();
        m_btnMoveCurrentFloor.Clicked.Set(SetCurrentFloor);
        m_btnReset.SetActive(false);
    }

    /// <summary>The clear record has come: build the rows once, and offer the bands to a player who has cleared nothing.</summary>
    public void CheckChoicePopup()
    {
        // With nothing cleared this is 0, a floor in no band, until SetSelectFloor puts in the
        // first floor of the picked band.
        Tower.LastEnterFloor = LastCleared;
        // Makes the panel redraw even if the same floor is in the middle, since its state may have
        // changed with the record.
        m_blFirst = true;
        if (m_dicTowerOfChallengerInfo.Count == 0)
            CreateRows();
        else if (LastCleared != 0)
            RedrawFloors(LastCleared, LastCleared + 1);

        if (LastCleared == 0)
        {
            m_choicePopup.Open();
            return;
        }

        m_choicePopup.Close();
        SetCurrentFloor();
    }

    public void SuccessResetTowerOfChallenger()
    {
        Tower.PossibleTowerOfChallengeSequance(Tower.LastEnterFloor, out int minFloor, out _);
        Glide(TowerOfChallengerMaxFloor - minFloor);
        if (minFloor != 0)
            m_scrollView.Refresh();
        SetVhMiddleInfo();
        CMessageBox.Show(CLocalization.GetValue("Text_MsgSuccessTowerOfChallengerReset"));
    }

    /// <summary>True when the floor lies in the current band.</summary>
    public bool IsEnterCurFloor(int floor)
    {
        Tower.PossibleTowerOfChallengeSequance(Tower.LastEnterFloor, out int minFloor, out int maxFloor);
        return minFloor <= floor && floor <= maxFloor;
    }

    public CBaseScrollItem? OnGetItem(int position) =>
        position < m_dicTowerOfChallengerInfo.Count ? m_dicTowerOfChallengerInfo.Values.ElementAt(position) : null;

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_dicTowerOfChallengerInfo.GetValueOrDefault(key);

    public override void OnCloseButton() => BackToDungeons();

    public override bool Escape()
    {
        if (!ACTIVE)
            return false;

        BackToDungeons();
        return true;
    }

    private void BackToDungeons()
    {
        Close();
        var list = Windows.OpenWindow<CUIDungeon>(UI_UID.Dungeon);
        if (list?.CategoryTab.ElementAtOrDefault(DungeonListTowerTab) is { } tab)
            tab.IsOn = true;
    }

    /// <summary>Key k holds floor F + 1 − k: an end row above the top floor, the floors downwards, an end row below.</summary>
    private void CreateRows()
    {
        // With 30 floors, key 0 holds 31 (the roof), key 1 floor 30, key 30 floor 1 and key 31
        // holds 0 (the foot).
        int floors = TowerOfChallengerMaxFloor;
        for (uint key = 0; key <= floors + 1; key++)
            m_dicTowerOfChallengerInfo[key] = new CTowerData { m_nIndex = (uint)(floors + 1) - key };
        m_scrollView.SetDicItems(m_dicTowerOfChallengerInfo, true);
    }

    private void RedrawFloors(params int[] floors)
    {
        // Inverts the numbering of CreateRows: of 30 floors, floor 12 is row 31 - 12 = 19. Numbers
        // beyond the end rows are dropped.
        int top = TowerOfChallengerMaxFloor + 1;
        foreach (int floor in floors.Where(floor => floor >= 0 && floor <= top))
            m_scrollView.UpdateView(top - floor, m_dicTowerOfChallengerInfo.GetValueOrDefault((uint)(top - floor)));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        PadEndsToMiddle();
        int visible = m_scrollView.VisibleItems.Count;
        if (m_dicTowerOfChallengerInfo.Count == 0 || visible == 0)
            return;

        // At rest with the same number of rows the middle floor is not looked up again.
        if (visible != m_nVisibleRows || m_scrollView.Velocity != Vector2.Zero)
            SetVhMiddleInfo();
        m_nVisibleRows = visible;
    }
}
