/*
 * Edits three gift filters held in COption: a weekly contribution score, a contents score and an
 * enemy PK switch. UIInitial takes limits from the guild table and attaches the handlers, then
 * each Open reloads the saved options through GetOptionValue. The two score buttons share OpenPad,
 * which stores the entered number, saves the options and closes the pad. The switch saves through
 * OnPkToggle.
 */
namespace Qel;

/// <summary>The master's own filters for who may receive gifts, kept in the options file.</summary>
public sealed class CUIGuildRewardViewSetting : CUIGroupView
{
    public UIButton m_btnWeekContributionScore;
    public UIButton m_btnContentsJoinUsScore;
    public Label m_txtWeekContributionScore;
    public Label m_txtContentsJoinUsScore;
    public UIToggle m_tgEnemyPKNoJoinException;
    public SceneObject m_goEnemyPKNoJoinExceptionBind;
    public CUINumberPadPopup? m_cNumPad;

    public int m_nWeekContributionMinScore;
    public int m_nWeekContributionScore;
    public int m_nContentsJoinUsScore;

    private UiGroup? m_BindGroup;

    public long MinWeekContrituoScore => CGameTable.s_GuildData.Gift_Restricted_Score;
    public long MaxWeekContrituoScore => CGameTable.s_GuildData.Gift_WeekScore_Max;
    public long MinContentsJoinUsScore => 0;
    public long MaxContentsJoinUsScore => CGameTable.s_GuildData.Gift_ContentsScore_Max;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(3);
        var rules = CGameTable.s_GuildData;
        // Must be set before GetOptionValue runs, which uses it as the floor for the saved weekly
        // score.
        m_nWeekContributionMinScore = rules.Gift_Restricted_Score;
        m_nWeekContributionScore = rules.Gift_WeekScore_Max;
        m_nContentsJoinUsScore = rules.Gift_ContentsScore_Max;
        m_btnWeekContributionScore.Clicked.Add(OnWeekScore);
        m_btnContentsJoinUsScore.Clicked.Add(OnContentsScore);
        m_tgEnemyPKNoJoinException.Changed.Add(OnPkToggle);
        m_BindGroup = m_goEnemyPKNoJoinExceptionBind.Get<UiGroup>();
    }

    public override void Open()
    {
        base.Open();
        GetOptionValue();
    }

    /// <summary>Keeps the linked group fully shown.</summary>
    protected override void OnUpdate()
    {
        if (m_BindGroup is { Alpha: < 1 } group)
            group.Alpha = 1;
    }

    public void GetOptionValue()
    {
        // A saved score below the floor is raised and written back: with a floor of 100, a saved
        // 30 becomes 100.
        if (COption.GuildRewardThisWeekContrituion < m_nWeekContributionMinScore)
        {
            COption.GuildRewardThisWeekContrituion = m_nWeekContributionMinScore;
            COption.Save();
        }
        // A negative value is stored as 0, which means off. Of the other values only 1 turns the
        // switch on, so a stored 2 shows as off and is then saved as 0 by OnPkToggle.
        if (COption.GuildRewardEnemyPKNonJoinException < 0)
        {
            COption.GuildRewardEnemyPKNonJoinException = 0;
            COption.Save();
            m_tgEnemyPKNoJoinException.IsOn = false;
        }
        else
            m_tgEnemyPKNoJoinException.IsOn = COption.GuildRewardEnemyPKNonJoinException == 1;
        // Called directly because the toggle may already have held this value, and the linked
        // object must still be shown or hidden to match.
        OnPkToggle(m_tgEnemyPKNoJoinException.IsOn);
        ShowScore(m_txtWeekContributionScore, COption.GuildRewardThisWeekContrituion);
        ShowScore(m_txtContentsJoinUsScore, COption.nGuildRewardContentsJoinUsScore);
    }

    private static void ShowScore(Label text, int score) =>
        text.Text = CLocalization.Format("Text_AndMoreThan", StringHelper.GroupSeparator(score));

    private void OnPkToggle(bool isOn)
    {
        COption.GuildRewardEnemyPKNonJoinException = isOn ? 1 : 0;
        m_goEnemyPKNoJoinExceptionBind.SetActive(isOn);
        COption.Save();
    }

    private void OnWeekScore() =>
        OpenPad(
            "Text_InputWeeklyContribution",
            () => MinWeekContrituoScore,
            () => MaxWeekContrituoScore,
            CGameTable.s_GuildData.Gift_Restricted_Score,
            value =>
            {
                // The limits come from table values that fit an int, so a number within them
                // survives the cast from long.
                COption.GuildRewardThisWeekContrituion = (int)value;
                ShowScore(m_txtWeekContributionScore, (int)value);
            }
        );

    private void OnContentsScore() =>
        OpenPad(
            "Text_InputContentsParticipation",
            () => MinContentsJoinUsScore,
            () => MaxContentsJoinUsScore,
            0,
            value =>
            {
                COption.nGuildRewardContentsJoinUsScore = (int)value;
                ShowScore(m_txtContentsJoinUsScore, (int)value);
            }
        );

    /// <summary>
    /// The limits are passed as functions, so they are read from the guild table when the pad calls
    /// them. The title is a localisation key, and start is the number handed to SetHolder.
    /// </summary>
    private void OpenPad(string title, Func<long> min, Func<long> max, long start, Action<long> keep)
    {
        if (CUIManager.s_Instance.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;
        m_cNumPad ??= pad;
        pad.AttachTextObject(
            Node,
            CLocalization.GetValue(title),
            min,
            max,
            null,
            value =>
            {
                // Runs before Save, so that the new score is in COption when the options are
                // written.
                keep(value);
                COption.Save();
                pad.Close();
            },
            "Msg_Guild_TargetSetting_Score_Max"
        );
        pad.SetHolder(start);
    }
}
