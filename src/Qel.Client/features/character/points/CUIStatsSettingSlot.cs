/*
 * Lets the player propose points for one primary stat and shows the result. The count lives here
 * in m_nTmpPoint, while the free and total points belong to the popup, so Propose changes all
 * three together. RefreshSlot drops the count and reads the maximum again when the slot is enabled
 * or the popup refreshes it.
 */
namespace Qel;

/// <summary>The minus and plus of one primary stat.</summary>
public sealed class CUIStatsSettingSlot : Component
{
    public EUI_Stat m_eUI_Stat;
    public Label m_txtStat;
    public Label m_txtCurrStat;
    public Label m_txtModifyStat;
    public Button m_btnLeft;
    public Button m_btnRight;
    public CUIStatsSetting m_statsSetting;

    private int m_nTmpPoint;
    /// <summary>
    /// The limit for spent and proposed points together; points from the level do not count towards
    /// it. It stays 0, with the plus button off, until a level row is known.
    /// </summary>
    private uint m_nMaxStat;

    public EUI_Stat EUIStat => m_eUI_Stat;
    public int TempPoint => m_nTmpPoint;
    public int LastPoint => GetMyStat() + m_nTmpPoint;

    private bool CanAdd => m_statsSetting.FreeAp > 0 && GetPureStat() + m_nTmpPoint < m_nMaxStat;

    public int GetMyStat() => m_eUI_Stat.Current;

    public int GetLevelStat() => m_eUI_Stat.FromLevel;

    /// <summary>The points spent on the stat.</summary>
    public int GetPureStat() => GetMyStat() - GetLevelStat();

    public void RefreshSlot()
    {
        // The maximum comes first, because the plus button depends on it.
        SetMaxStat();
        InitButtonState();
        UpdateStat();
    }

    public void InitButtonState()
    {
        m_txtStat.Text = StatText.Name(m_eUI_Stat.Option);
        // Clears only the slot's own count. Whoever refreshes the slot has to reset FreeAp and
        // TotalTempPoint.
        m_nTmpPoint = 0;
        UpdateButtons();
    }

    public void SetMaxStat()
    {
        if (OwnCharacter.LevelRow is { } level)
            m_nMaxStat = m_eUI_Stat.MostIn(level);
    }

    public void UpdateStat()
    {
        m_statsSetting.AddFreeStat(m_eUI_Stat, m_nTmpPoint);
        // With 12 points spent, 3 proposed and a maximum of 50, this shows 15/50 and the label
        // below shows +3.
        m_txtCurrStat.Text = $"{GetPureStat() + m_nTmpPoint}/{m_nMaxStat}";
        m_txtModifyStat.Text = m_nTmpPoint < 1 ? $"+{m_nTmpPoint}" : $"<color=green>+{m_nTmpPoint}</color>";
    }

    public void OnClickRight() => Propose(CanAdd ? 1 : 0);

    public void OnClickLeft() => Propose(m_nTmpPoint > 0 ? -1 : 0);

    /// <summary>Replaces the proposal. The caller has already counted the old one as free again.</summary>
    public void SetTempPoint(int points)
    {
        // Takes the old proposal out of the total before Propose adds the new one: going from 3 to
        // 5, the total drops by 3 and rises by 5, while FreeAp only falls by 5.
        m_statsSetting.TotalTempPoint -= m_nTmpPoint;
        m_nTmpPoint = 0;
        Propose(points);
    }

    public void ClearTempPoint() => SetTempPoint(0);

    protected override void OnCreate()
    {
        m_btnLeft.Clicked.Add(OnClickLeft);
        m_btnRight.Clicked.Add(OnClickRight);
        // A click in another slot also changes FreeAp, which can switch this slot's plus button on
        // or off.
        this.Watch(() => m_statsSetting.FreeAp).Subscribe(_ => UpdateButtons());
    }

    protected override void OnEnable() => RefreshSlot();

    /// <summary>
    /// Moves points from the free ones to this stat; a negative number gives them back, and 0 only
    /// redraws. The buttons come last because they depend on the new counts.
    /// </summary>
    private void Propose(int points)
    {
        m_statsSetting.FreeAp -= points;
        m_statsSetting.TotalTempPoint += points;
        m_nTmpPoint += points;
        UpdateStat();
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        CGameUtility.SetButtonActive(m_btnLeft, m_nTmpPoint > 0);
        CGameUtility.SetButtonActive(m_btnRight, CanAdd);
    }
}
