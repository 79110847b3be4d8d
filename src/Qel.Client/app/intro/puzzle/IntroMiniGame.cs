/*
 * Drives the screens of the puzzle as a small state machine. Button clicks, and the end of a
 * round, write State; its setter calls ChangeState, which first stops the countdown and the clock
 * and hides the shared parts, then shows what the new state needs. Choosing a size, or replaying
 * the last one, goes through OnStage, which enters COUNTDOWN and starts the routine that leads to
 * GameStart.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>
/// The sliding puzzle that passes the time of the first download. It is shown when the player agrees to the
/// download, and put away when the data starts to load. Nothing of it is sent or kept.
/// </summary>
public sealed partial class IntroMiniGame : Base
{
    /// <summary>
    /// Serves both as seconds in a minute and as minutes in an hour.
    /// </summary>
    public const int HOUR_MINUTE = 60;
    public const int DECI_SECOND = 99;
    public const int MAX_BUTTON = 3;
    public const string DEFAULT_TIMER_TEXT = "00 : 00 : 00";
    public const string START_TEXT = "Start!!!";

    /// <summary>
    /// Shows 3, 2, 1 and then START_TEXT for a further second, so play begins about four seconds
    /// after the choice.
    /// </summary>
    private const int CountDownSeconds = 3;

    /// <summary>Each size's value is the number of tiles on a side.</summary>
    public enum eStage
    {
        EASY = 3,
        NORMAL = 4,
        HARD = 5,
    }

    /// <summary>
    /// There is no state for play itself: COUNTDOWN lasts from the choice of a size until the
    /// puzzle is solved or the game is closed.
    /// </summary>
    public enum eState
    {
        INTRO = 0,
        START = 1,
        MENU = 2,
        COUNTDOWN = 3,
        RESULT = 4,
    }

    private SceneObject m_Dimmed;
    private SceneObject m_GameStart;
    private SceneObject m_View;
    private SceneObject m_Stage;
    private SceneObject m_BG;

    public Button MiniGameButton;
    public Button GameStartButton;
    public Button CloseButton;
    public Button ResultPopupCloseButton;
    public Button ReplayButton;

    public Label MiniGameButtonText;
    public Label StageEasyText;
    public Label StageNormalText;
    public Label StageHardText;
    public Label BaseText;
    public Label GameStartButtonText;
    public Label NoticeText;
    public Label TitleText;
    public Label TimeText;
    public Label CountDownText;
    public Label ResultTimeText;
    public Label ClearText;
    public Label CloseButtonText;
    public Label ReplayButtonText;

    public SceneObject MiniGameCountDownObject;
    public TweenPlayer CountDownTextAnimation;
    public SceneObject MiniGameResultPopupObject;
    public StageButton[] ArrStageButton = [];

    public eStage Stage = eStage.EASY;

    /// <summary>
    /// Write it through State; the field alone would leave screens and routines as they were.
    /// </summary>
    private eState state;

    public SceneObject DimmedObject => m_Dimmed;
    public SceneObject GameStartObject => m_GameStart;
    public SceneObject ViewObject => m_View;
    public SceneObject StageObject => m_Stage;
    public SceneObject BGObject => m_BG;

    /// <summary>Writing it rearranges the screens.</summary>
    public eState State
    {
        get => state;
        set
        {
            state = value;
            ChangeState(value);
        }
    }

    /// <summary>
    /// True only briefly: set when the last tile comes home, and cleared by ChangeState as RESULT
    /// is entered.
    /// </summary>
    public bool IsGameOver => isGameOver;

    protected override void OnCreate()
    {
        SetTexts();
        MiniGameButton.Clicked.Add(() => State = eState.START);
        GameStartButton.Clicked.Add(() => State = eState.MENU);
        CloseButton.Clicked.Add(() => State = eState.INTRO);
        ResultPopupCloseButton.Clicked.Add(() => State = eState.START);
        ReplayButton.Clicked.Add(() => OnStage(Stage));

        Stage = eStage.EASY;
        // Until the first GameStart, Arrangement therefore returns an empty array.
        puzzleSize = (0, 0);
        puzzleItemList.Clear();
        coMoveQueue.Clear();
        // Paired with ArrStageButton by position; Zip stops at the shorter, so a new size needs
        // both an entry here and a button.
        eStage[] stages = [eStage.EASY, eStage.NORMAL, eStage.HARD];
        foreach (var (button, stage) in ArrStageButton.Zip(stages))
            button.SetData(stage, OnStage);
    }

    protected override void OnDestroy()
    {
        isGameOver = false;
        StopRoutine(ref coCountDown);
        StopRoutine(ref coTimer);
        while (coMoveQueue.TryDequeue(out var move))
            move.Stop();
        CountDownTextAnimation.Stop();
        puzzleItemList.Clear();
    }

    private void SetTexts()
    {
        MiniGameButtonText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Btn);
        StageEasyText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Easy);
        StageNormalText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Normal);
        StageHardText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Hard);
        BaseText.Text = GetSysValue(SYS_KEY_TYPE.Text_Minigame_Download_Guide);
        GameStartButtonText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Start);
        TitleText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Desc_01);
        NoticeText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Desc_02);
        CloseButtonText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Close);
        ReplayButtonText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Restart);
        ClearText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Clear);
        // Stands until HideTiles writes the zeroed clock on entering MENU or COUNTDOWN.
        TimeText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Time);
        ResultTimeText.Text = GetSysValue(SYS_KEY_TYPE.Text_MiniGame_Time);
    }

    private void ChangeState(eState next)
    {
        // Must be cleared before a new Timer starts, or that clock would end in its first frame.
        isGameOver = false;
        StopRoutine(ref coCountDown);
        StopRoutine(ref coTimer);
        // Only these four are hidden for every state. MENU, COUNTDOWN and RESULT leave the
        // background and the close button as they find them, relying on START to have switched
        // them on.
        m_GameStart.SetActive(false);
        MiniGameButton.Node.SetActive(false);
        MiniGameCountDownObject.SetActive(false);
        MiniGameResultPopupObject.SetActive(false);

        switch (next)
        {
            case eState.INTRO:
                CloseButton.Node.SetActive(false);
                m_BG.SetActive(false);
                m_Dimmed.SetActive(false);
                m_View.SetActive(false);
                m_Stage.SetActive(false);
                MiniGameButton.Node.SetActive(true);
                break;
            case eState.START:
                m_View.SetActive(false);
                m_Stage.SetActive(false);
                m_BG.SetActive(true);
                CloseButton.Node.SetActive(true);
                m_GameStart.SetActive(true);
                m_Dimmed.SetActive(true);
                break;
            case eState.MENU:
                HideTiles();
                m_Stage.SetActive(true);
                m_View.SetActive(true);
                break;
            case eState.COUNTDOWN:
                HideTiles();
                m_Stage.SetActive(false);
                MiniGameCountDownObject.SetActive(true);
                break;
            case eState.RESULT:
                MiniGameResultPopupObject.SetActive(true);
                break;
        }
    }

    private void OnStage(eStage stage)
    {
        Stage = stage;
        // Must come before the countdown starts, since ChangeState stops whatever routine
        // coCountDown holds.
        State = eState.COUNTDOWN;
        coCountDown = Run(CountDown(CountDownSeconds, GameStart));
    }

    /// <summary>
    /// Switches off images only; the nodes stay for TileAt to reuse and show again. Children
    /// without a PuzzleItem are passed over.
    /// </summary>
    private void HideTiles()
    {
        foreach (var tile in m_RTPuzzleArea.Node.Children)
            tile.Get<PuzzleItem>()?.Hide();
        TimeText.Text = DEFAULT_TIMER_TEXT;
    }

    /// <summary>
    /// Takes the field by reference so that it is null afterwards; stopping it a second time then
    /// does nothing.
    /// </summary>
    private static void StopRoutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
