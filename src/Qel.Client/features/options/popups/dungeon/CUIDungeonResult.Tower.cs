/*
 * Shows how a tower floor ended and leads the hero onward or out. After a success with a further
 * floor, ShowFloorCleared notes the server time and starts a countdown that ends in
 * EnterNextFloor, the same method the button calls. m_ctAutoNextFloor holds the running countdown
 * and also serves as the permission to go on, so stopping it blocks the entry. Leaving after a
 * clear stops it before the window closes.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

// The end of a floor of the tower, and the ways on from it.
public sealed partial class CUIDungeonResult
{
    public const int AUTONEXTFLOOR_TOWROFCHALLENGER_SECONDS = 5;

    private const uint ReviveInTown = 1;

    /// <summary>The part for a success, then the one for a failure.</summary>
    public List<SceneObject> m_listTowerPart = [];
    public Button m_btnOutTowerOfChallengerFail;
    public SceneObject m_goPossibleNextFloor;
    public SceneObject m_goImPossibleNextFloor;
    public Button m_btnOutTowerOfChallengerClear;
    public Button m_btnEnterNextFloorTowerOfChallenger;
    public Button m_btnImpossibleOutTowerOfChallengerClear;
    public Label m_txtTowerOfChallengerClearFloor;
    public SceneObject m_goRewardTowerOfChallenger;

    /// <summary>The countdown's marks, from 1 up.</summary>
    public List<SceneObject> m_goAutoNextFloorCount = [];

    private Routine? m_ctAutoNextFloor;
    private long m_lTowerOfChallengerClearTime;

    /// <summary>
    /// Cleared at 1000 and read at 1003, this gives 1000 + 5 - 1003 = 2. It falls below 0 when read
    /// late, so the loop tests for more than 0.
    /// </summary>
    private int SecondsToNextFloor =>
        (int)(m_lTowerOfChallengerClearTime + AUTONEXTFLOOR_TOWROFCHALLENGER_SECONDS - GameTimer.GetServerTime());

    public void StartAutoNextFloor()
    {
        // Ends a countdown already under way, so that two never run side by side.
        StopAutoNextFloor();
        m_ctAutoNextFloor = Run(CountDownToNextFloor());
    }

    public void StopAutoNextFloor()
    {
        m_ctAutoNextFloor?.Stop();
        m_ctAutoNextFloor = null;
    }

    /// <summary>
    /// Lights a single mark: a count of 3 lights the one at index 2, and a count of 0 turns them
    /// all off.
    /// </summary>
    public void SetActiveNextFloorSecondsObject(int count)
    {
        foreach (var (index, mark) in m_goAutoNextFloorCount.Index())
            mark.SetActive(index + 1 == count);
    }

    /// <summary>
    /// A floor's result goes with the floor: when the closing floor sends the hero back to town, its ways on would lead
    /// from a map he is no longer on.
    /// </summary>
    public static void CloseOnLeavingTheFloor()
    {
        var window = CUIManager.s_Instance.GetWindow<CUIDungeonResult>(UI_UID.DungeonResult);
        // The pattern also fails when there is no window, and it leaves a colosseum result open.
        if (window is not { m_eDungeonType: EDungeonType.e_TowerOfChallenger })
            return;

        // Stopped before closing, so that the countdown cannot enter the next floor after the hero
        // has left.
        window.StopAutoNextFloor();
        window.OnCloseButton();
    }

    private void BindTowerButtons()
    {
        m_btnEnterNextFloorTowerOfChallenger.Clicked.Add(EnterNextFloor);
        m_btnOutTowerOfChallengerClear.Clicked.Add(LeaveAfterClear);
        m_btnImpossibleOutTowerOfChallengerClear.Clicked.Add(LeaveAfterClear);
        m_btnOutTowerOfChallengerFail.Clicked.Add(LeaveAfterFailure);
    }

    private void ShowTower(bool isCleared)
    {
        ShowPanel(EDungeonType.e_TowerOfChallenger, "UI_Textures_BG_Result_Chtower");
        m_listTowerPart[0].SetActive(isCleared);
        m_listTowerPart[1].SetActive(!isCleared);
    }

    private void ShowFloorCleared()
    {
        ShowTower(isCleared: true);
        m_txtTowerOfChallengerClearFloor.Text = CLocalization.Format(
            "Text_RewardTowerOfChallengeClear",
            TowerOfChallengerDataHelper.LastEnterFloor
        );
        // An unknown map falls back to id 0, for which RewardsOf returns an empty list. SetResult
        // must have stored the map index before this.
        AddRewards(m_goRewardTowerOfChallenger, RewardsOf(Dungeon?.Clear_reward_ID ?? 0));
        SetActiveNextFloorSecondsObject(AUTONEXTFLOOR_TOWROFCHALLENGER_SECONDS);

        bool goesOn = TowerOfChallengerDataHelper.IsPossibleNextFloor();
        m_goPossibleNextFloor.SetActive(goesOn);
        m_goImPossibleNextFloor.SetActive(!goesOn);
        if (!goesOn)
            return;

        // Must be set before the countdown starts, as SecondsToNextFloor is reckoned from it.
        m_lTowerOfChallengerClearTime = GameTimer.GetServerTime();
        StartAutoNextFloor();
    }

    private IEnumerator CountDownToNextFloor()
    {
        // This first wait lets StartAutoNextFloor store the routine before EnterNextFloor tests
        // the field.
        yield return null;
        while (SecondsToNextFloor > 0)
        {
            yield return Wait.Seconds(1);
            // The clock is read anew after each wait, so a late frame skips a mark instead of
            // lengthening the countdown.
            SetActiveNextFloorSecondsObject(SecondsToNextFloor);
        }

        EnterNextFloor();
    }

    private void EnterNextFloor()
    {
        // Lets only one entry through: a second click, or a click after the countdown has run out,
        // finds the field null.
        if (m_ctAutoNextFloor is null)
            return;

        StopAutoNextFloor();
        TowerOfChallengerDataHelper.EnterNextFloor();
        OnCloseButton();
    }

    /// <summary>
    /// Also serves the button shown when no further floor is open. No countdown runs then, and
    /// stopping does nothing.
    /// </summary>
    private void LeaveAfterClear()
    {
        StopAutoNextFloor();
        Net.OutDungeon();
        OnCloseButton();
    }

    private void LeaveAfterFailure()
    {
        // A dead hero leaves by a revival in town, a living one by the ordinary way out of the
        // dungeon.
        if (Data.m_MyPlayer.m_nHP <= 0)
            Net.cs_zone_player_revival_req(ReviveInTown);
        else
            Net.OutDungeon();
        OnCloseButton();
    }
}
