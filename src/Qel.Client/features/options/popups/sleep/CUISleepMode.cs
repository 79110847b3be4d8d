/*
 * Runs the sleep screen from start to waking. UIInitial resets the marks and calls SetSleepOn,
 * which starts the repeating Tick; each tick refreshes the summary and advances the burn-in guard.
 * SetSleepOff plays the waking effect, then hands over to the sleep mode's own SetSleepOff. The
 * guard's flag and counter are shared by Tick, start and waking, and OnComplete_BurninSafeMode
 * resets them.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The power-saving screen: it covers the game with a summary while the character plays on by itself.</summary>
public sealed partial class CUISleepMode : CUIPopup
{
    private const float WakeSeconds = 0.6f;
    private const float NearlyOpaque = 0.9f;
    private static readonly Vector2 LogoPlace = new(0, 136);

    public UiGroup m_CanvasGroup;
    public TweenPlayer m_FadeAnimation;

    /// <summary>One for each item grade above the lowest.</summary>
    public SceneObject[] m_FX_GetItem = [];
    public SceneObject m_FX_Open;
    public UiRect m_Trans_Logo;
    public bool m_blPopup = true;
    public int m_nBurninSafeMode_CheckTime = 120;
    public int m_nBurninSafeMode_PlayTime = 20;

    private EItemGrade m_EItemGrade;
    private bool m_bBurninSafeMode;
    /// <summary>
    /// Ticks since the present phase began; the wait and the fade share it, so each change of phase
    /// sets it to 0.
    /// </summary>
    private int m_nBurninSafeMode_CountTime;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        // UIInitial alone reads m_blPopup here, so setting it afterwards does not change the id.
        if (m_blPopup)
            m_nUID = UI_UID.SleepMode;
        UseEscape = false;
        base.UIInitial();

        m_Battery.Init(FullBattery, FullBattery);
        UpdateBattery(FullBattery, false);
        m_FX_Open.SetActive(false);
        // Calls ShowLoot directly, since GetItmeGradeCheck can only raise the grade and could not
        // reset it.
        ShowLoot(EItemGrade.IG_NARMAL);
        OnComplete_BurninSafeMode();
        if (Me is { } me)
        {
            me.GetStateAbnormal(
                out bool poison,
                out bool bleed,
                out bool burn,
                out bool stone,
                out bool taint,
                out bool frost
            );
            SetBuffKind(poison, bleed, burn, stone, taint, frost);
        }

        UpdateSummary();
        SetSleepOn();
    }

    public void SetSleepOn()
    {
        CSleepMode.SleepModeRoot.MoveToLast();
        m_Trans_Logo.Offset = LogoPlace;
        // Cancelled first, so that a second call does not leave two tickers running and the
        // burn-in counter advancing twice as fast.
        CancelCalls(Tick);
        Repeat(1, 1, Tick);
        SetBattleIcon();
        CSleepMode.SleepOn();
    }

    public void SetSleepOff()
    {
        OnComplete_BurninSafeMode();

        // The idle monitor asks on every frame until the screen is gone.
        if (m_FX_Open.IsActive)
            return;

        // The active effect also marks that waking has begun: later calls return above and do not
        // schedule a second hand-over.
        m_FX_Open.SetActive(true);
        After(WakeSeconds, CUIResources.s_Instance.SleepMode.SetSleepOff);
    }

    /// <summary>Shows the best grade that has been looted during this sleep.</summary>
    public void GetItmeGradeCheck(EItemGrade grade)
    {
        if (grade > m_EItemGrade)
            ShowLoot(grade);
    }

    public void OnComplete_BurninSafeMode()
    {
        m_bBurninSafeMode = false;
        m_nBurninSafeMode_CountTime = 0;
        m_FadeAnimation.Stop();
        m_CanvasGroup.Alpha = 1;
    }

    private void ShowLoot(EItemGrade grade)
    {
        m_EItemGrade = grade;
        // A grade of value 2 lights index 1; value 0 gives -1, which matches no index, so all go
        // dark.
        for (int i = 0; i < m_FX_GetItem.Length; i++)
            m_FX_GetItem[i].SetActive(i == (int)grade - 1);
    }

    private void Tick()
    {
        UpdateSummary();
        GuardAgainstBurnIn();
    }

    /// <summary>Fades the picture now and then, so that it does not mark the display.</summary>
    private void GuardAgainstBurnIn()
    {
        m_nBurninSafeMode_CountTime++;
        if (m_bBurninSafeMode)
        {
            // With the default settings the fade starts on the 120th tick and may end from its
            // 20th. It ends only at an opacity of 0.9 or more, so that the jump back to 1 is
            // slight.
            if (m_nBurninSafeMode_CountTime >= m_nBurninSafeMode_PlayTime && m_CanvasGroup.Alpha >= NearlyOpaque)
                OnComplete_BurninSafeMode();
        }
        else if (m_nBurninSafeMode_CountTime >= m_nBurninSafeMode_CheckTime)
        {
            m_bBurninSafeMode = true;
            m_nBurninSafeMode_CountTime = 0;
            m_CanvasGroup.Alpha = 1;
            m_FadeAnimation.Restart();
        }
    }
}
