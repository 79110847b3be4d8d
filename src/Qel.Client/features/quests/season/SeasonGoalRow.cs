/*
 * Draws one goal of a season tab and sends the claim for its reward. SetData keeps the entry and
 * builds the reward icons, then UpdateData redraws title, progress, button, stamp and state label
 * from the kept entry. Subclasses supply the label, the mark and the choice of icons. The entry is
 * held by reference, so changes that a SeasonGoalBook makes to the same object appear at the next
 * redraw.
 */
using static Qel.GameDefine.EQuestState;
using AchieveData = Qel.CUIAchieveMainView.AchieveData;

namespace Qel;

/// <summary>What a row of the season's achievements and a row of its tiers share: title, progress and claim.</summary>
public abstract class SeasonGoalRow : CUIBase
{
    public const string Text_QuestInfo_Close = "Text_QuestInfo_Close";
    public const string Text_PetSort_Ing = "Text_PetSort_Ing";
    public const string Text_QuestInfo_SeasonOff = "Text_QuestInfo_SeasonOff";

    private const int SeasonClosed = 0;
    private const int SeasonRunning = 1;
    private const int SeasonOver = 2;

    public static readonly Color ingColor = Color.FromBytes(90, 255, 80);
    private static readonly Color OverColor = Color.White;

    public Label textTitle;
    public Label textType;
    public UIBarLong sliderMission;
    public Button buttonMissionReward;
    public SceneObject imageMissionStamp;
    public CUIDictionaryView rewardView;

    public AchieveData? achieveData;

    /// <summary>
    /// Gives 0 until an entry is set; SeasonTier uses it to find the row to redraw when a group
    /// changes.
    /// </summary>
    public int AchieveGroup => achieveData?.m_AchieveTable.Group ?? 0;

    /// <summary>The label that says whether the season is running, while the step is.</summary>
    protected abstract Label StateLabel { get; }

    /// <summary>
    /// Reward icons are built here and not in UpdateData, so a group that moves to its next step
    /// has to come through this method to show the new rewards.
    /// </summary>
    public void SetData(AchieveData data)
    {
        achieveData = data;
        rewardView.ShowRewards(RewardIcons(data.m_AchieveTable.RewardItem));
        UpdateData();
    }

    public void UpdateData()
    {
        if (achieveData is not { m_NetAchieveData: var record, m_AchieveTable: var row })
            return;

        // From QS_COMPLETE on, the bar shows the target instead of the stored count. With a target
        // of 50, a count of 30 shows 30 while the step runs, and 50 once it is complete.
        var value = record.m_nState < QS_COMPLETE ? record.m_nCnt : row.TargetCount;
        ShowMark(row);
        textTitle.Text = AchievementTexts.Title(row);
        textType.Text = GetTypeText(row);
        ChangeHiddenData(value, record.m_nState);

        // A claim needs both a finished step and a running season: a complete step whose season
        // value is 2 gets no button.
        buttonMissionReward.SetActive(row.Season_Achieve_OpenClose == SeasonRunning && record.m_nState == QS_COMPLETE);
        imageMissionStamp.SetActive(record.m_nState == QS_DONE);
        StateLabel.SetActive(record.m_nState == QS_ING);
        StateLabel.Text = SeasonStateText(row.Season_Achieve_OpenClose);
    }

    /// <summary>Sets the progress bar; switched off and on, the bar draws its new value at once.</summary>
    public void ChangeHiddenData(long value, EQuestState state)
    {
        if (achieveData is null)
            return;

        AchievementBar.Show(sliderMission, achieveData.m_AchieveTable, value, state);
        sliderMission.SetActive(false);
        sliderMission.SetActive(true);
    }

    public static string GetTypeText(CGameTable.SAchievementData row) =>
        AchievementTexts.Description(row, EAchieveType.ACH_SEASON_DIA_CONSUMPTION);

    /// <summary>The score of an achievement's row, or the tier's badge.</summary>
    protected abstract void ShowMark(CGameTable.SAchievementData row);

    /// <summary>The rewards that the row shows as icons.</summary>
    protected abstract IEnumerable<CGameTable.SRewardTypeItem> RewardIcons(List<CGameTable.SRewardTypeItem> rewards);

    protected override void OnCreate() => buttonMissionReward.Clicked.Add(Claim);

    /// <summary>
    /// A value outside 0 to 2 gives an empty label instead of failing.
    /// </summary>
    private static string SeasonStateText(int openClose) =>
        openClose switch
        {
            SeasonClosed => Coloured(Text_QuestInfo_Close, Palette.PureRed),
            SeasonRunning => Coloured(Text_PetSort_Ing, ingColor),
            SeasonOver => Coloured(Text_QuestInfo_SeasonOff, OverColor),
            _ => "",
        };

    private static string Coloured(string key, Color color) =>
        $"<color=#{CGameUtility.Color32ToHex(color)}>{CLocalization.GetValue(key)}</color>";

    /// <summary>
    /// Sends the request and leaves the row as it is; the stamp appears when the row is drawn again
    /// with state QS_DONE.
    /// </summary>
    private void Claim()
    {
        if (achieveData is { m_NetAchieveData: var record, m_AchieveTable: var row } && record.m_nIdx == row.Index)
            CNetHandler.s_Instance.cs_achieve_reward_req(record.m_nIdx);
    }
}
