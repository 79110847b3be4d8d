/*
 * Runs the puzzle from opening to outcome. UIInitial draws the number of pieces, sets the limits
 * and the deadline and starts the building of the picture; after that each dropped piece is judged
 * by CheckSuccess, while OnUpdate watches the clock. Solving it, making too many mistakes and
 * running out of time all pass through Report, which tells the server and stores the fail flag.
 * Once HasEnded is true, drops and the clock are ignored.
 */
using System.Collections;

namespace Qel;

/// <summary>A picture puzzle that tells a person from a tool. Failing it, or running out of time, ends the game.</summary>
public sealed partial class CUICaptchaPopup : CUIPopup
{
    private const float HideSeconds = 0.2f;
    private const float ReturnSeconds = 0.5f;

    public Label m_txtTime;
    public Label m_txtInfo;
    public CUICaptchaRewardSlot[] m_RewardSlot = [];
    public int m_nCorrectionWidth = 10;
    public int m_nCorrectionHeight = 10;

    private int m_nFailMaxCount;
    private int m_nSuccessCount;
    private int m_nFailCount;
    private int m_nTimeoutSecond;
    private DateTime m_Time_End;
    private bool m_blSuccess;
    private bool m_blTimeout;

    /// <summary>As the server is told.</summary>
    private enum Outcome
    {
        /// <summary>
        /// The names are sent as their numbers, 0 to 2 in this order, so reordering them would
        /// change what the server is told.
        /// </summary>
        Solved,
        TooManyMistakes,
        TimedOut,
    }

    private bool HasEnded => m_blSuccess || m_blTimeout || m_nFailCount >= m_nFailMaxCount;

    public override void UIInitial()
    {
        // A second run would draw a new piece count and push the deadline back.
        if (IsInitial)
            return;

        m_nUID = UI_UID.CaptchaPopup;
        UseEscape = false;
        base.UIInitial();

        var config = CGameTable.GameConfig;
        // Keeps the count within the pieces that exist. With 4 pieces and a configured range of 3
        // to 5, mostPieces is 4 and the draw gives 3 or 4, the upper bound being left out. The
        // array needs at least one piece, or Clamp throws.
        int mostPieces = Math.Clamp(config.Captcha_Puzzle_Max, 1, m_Image_Piece.Length);
        m_nPieceCount = Dice.Range(Math.Clamp(config.Captcha_Puzzle_Min, 1, mostPieces), mostPieces + 1);
        // With 0 allowed mistakes HasEnded would be true from the start and no drop would be
        // judged.
        m_nFailMaxCount = Math.Max(1, config.Captcha_WrongAnswer_Number);
        m_nTimeoutSecond = config.Captcha_Time_Limit;
        m_Time_End = GameTimer.GetServerTimeToDateTime().AddSeconds(m_nTimeoutSecond);
        m_goTimeLimit.SetActive(m_nTimeoutSecond > 0);
        // Set on opening and cleared only by solving, so a player who quits midway still has the
        // flag when GetCaptchaOpen_ServerTime next looks at it.
        COption.SetCaptchaFail(1);
        // Comes before the coroutine, because Cut hands the chosen texture to the pieces.
        ChoosePicture();
        Run(SetTexture_Type3());
        SetRewardSlot();
    }

    public void SetRewardSlot()
    {
        m_RewardSlot[0].SetSlotData(true, true);
        m_RewardSlot[1].SetSlotData(false, false);
    }

    /// <summary>Judges the drop of a piece. When the answer is no, the piece must go back.</summary>
    public bool CheckSuccess(string name)
    {
        // A bad name or a drop after the end is refused without counting as a mistake.
        if (!int.TryParse(name, out int number) || number < 0 || number >= m_Image_Piece.Length || HasEnded)
            return false;

        Vector2 hole = m_Image_Origin[number].Offset;
        Vector2 miss = Vector2.Abs(m_Image_Piece[number].GetAnchoredPosition() - hole);
        // Each axis is checked by itself and the limit is excluded: with a correction of 10, a
        // miss of 9 passes and one of 10 fails.
        if (miss.X >= m_nCorrectionWidth || miss.Y >= m_nCorrectionHeight)
        {
            CountMistake();
            return false;
        }

        CUISoundManager.Play(CUISoundManager.ESoundType.Alram_Default);
        m_Image_Piece[number].SetAnchoredPosition(hole);
        if (++m_nSuccessCount < m_nPieceCount)
        {
            // The solved piece vanishes after 0.2 s, and the others return at 0.5 s, when it is
            // already gone.
            Run(DelayImageOff(number));
            Run(DelayViewPiece(ReturnSeconds));
            return true;
        }

        // Set before the delayed close, so that the clock cannot run out in the 0.2 s that the
        // popup stays open.
        m_blSuccess = true;
        Report(Outcome.Solved);
        ShowPiece(number, false);
        Run(DelayClose(HideSeconds));
        return true;
    }

    public IEnumerator DelayImageOff(int number)
    {
        yield return Wait.Seconds(HideSeconds);
        ShowPiece(number, false);
    }

    public IEnumerator DelayViewPiece(float _second)
    {
        yield return Wait.Seconds(_second);
        DragEnd();
    }

    public IEnumerator DelayClose(float _second)
    {
        yield return Wait.Seconds(_second);
        Close();
    }

    protected override void OnUpdate()
    {
        if (m_nTimeoutSecond <= 0 || HasEnded)
            return;

        TimeSpan left = m_Time_End - GameTimer.GetServerTimeToDateTime();
        // Once true, this makes HasEnded true, so EndGame is called a single time. The label shows
        // zero instead of a negative rest.
        m_blTimeout = left <= TimeSpan.Zero;
        m_txtTime.Text = $"{(m_blTimeout ? TimeSpan.Zero : left):mm\\:ss}";
        if (m_blTimeout)
            EndGame(Outcome.TimedOut, "msg_Captcha_TimeOver");
    }

    private static void Report(Outcome outcome)
    {
        CNetHandler.s_Instance.cs_user_captcha_reward_req((int)outcome);
        COption.SetCaptchaFail(outcome == Outcome.Solved ? 0 : 1);
    }

    /// <summary>
    /// Reports before asking, so the outcome is sent whatever the player answers. Only Ok quits.
    /// </summary>
    private static void EndGame(Outcome outcome, string messageKey)
    {
        Report(outcome);
        string ok = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.OkButton);
        GameState.GameQuitMsg(CLocalization.GetValue(messageKey), ok, null, CMessageBox.EButtonResult.Close, QuitOnOk);

        static void QuitOnOk(CMessageBox.EButtonResult answer)
        {
            if (answer == CMessageBox.EButtonResult.Ok)
                GameState.ApplicationQuit();
        }
    }

    private void CountMistake()
    {
        CUISoundManager.Play(CUISoundManager.ESoundType.AlramPk);
        // With 3 mistakes allowed, the notice says 2 are left, then 1, and the third ends the
        // game.
        if (++m_nFailCount >= m_nFailMaxCount)
        {
            EndGame(Outcome.TooManyMistakes, "msg_Captcha_GameOver");
            return;
        }

        CNotice.Log(CLocalization.Format("msg_Captcha_Fail", m_nFailMaxCount - m_nFailCount));
        // Brings the other pieces back at once, whereas a correct drop waits for ReturnSeconds.
        DragEnd();
    }
}
