using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The big countdown over the last seconds before a war begins, shown only to a player in a war's map.</summary>
public sealed class CUISiegeCountDown : CUIWindow
{
    public const long COUNT_DOWN_READY = 11;
    private const long LastSeconds = 3;
    private static readonly Color Urgent = new(0.93f, 0.4f, 0.16f, 1);

    public Image m_imgCircle;
    public Label m_txtCount;
    public TweenPlayer m_twCount;
    public Label m_goStart;
    public int m_nReadyCount = (int)LastSeconds;

    public CUISiegeCountDown() => UseEscape = false;

    /// <summary>The seconds still to count; the routine waits while it is at <see cref="COUNT_DOWN_READY"/> or more.</summary>
    public long CountDown { get; set; } = 10;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.SiegeCountDown;
        base.UIInitial();
    }

    public void StartCountDown(long count)
    {
        CountDown = count;
        m_txtCount.SetActive(false);
        m_imgCircle.SetActive(false);
        Open();
        Run(Counting());
    }

    /// <summary>In the siege, the occupy war, the monarch war or the world boss's pit.</summary>
    private static bool IsInWarMap() =>
        Data.SiegeWarManager.m_bMapIn
        || OccupyWarHelper.IsOnTheOccupyWarIn()
        || MonarchWarManager.s_Instance.m_bMapIn
        || WorldBossManager.s_Instance.m_bMapIn;

    private IEnumerator Counting()
    {
        if (!IsInWarMap())
            yield break;

        yield return Wait.While(() => CountDown >= COUNT_DOWN_READY);

        m_txtCount.SetActive(true);
        m_imgCircle.SetActive(true);
        ShowNextNumber();
        yield return Wait.Seconds(1);

        while (IsInWarMap() && CountDown > 0)
        {
            if (CountDown <= LastSeconds)
            {
                m_txtCount.Color = Urgent;
                m_imgCircle.Color = Urgent;
            }

            ShowNextNumber();
            yield return Wait.NextFrame;
            yield return Wait.Seconds(1);
        }

        MonarchWarManager.s_Instance.m_blStartCountDown = false;
        m_txtCount.Text = "";
        m_imgCircle.SetActive(false);
        m_goStart.SetActive(true);
        After(1, Close);
    }

    /// <summary>Shows the count, swells it in again and counts one down.</summary>
    private void ShowNextNumber()
    {
        m_txtCount.Text = $"{CountDown}";
        m_twCount.Restart();
        CountDown--;
    }
}
