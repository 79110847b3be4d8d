/*
 * Shows one completion message at a time and queues the rest. SetCompleteText either fills the
 * banner or, while m_Show holds, stores the type and index; the inherited fade then ends in
 * OnFaded, which shows the next stored message or closes the banner. SetData turns a type and
 * index into a title, text and picture through the game tables.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EPopupMissionType;

namespace Qel;

/// <summary>Announces a finished mission, achievement or side quest. Those that arrive meanwhile wait their turn.</summary>
public sealed class CUIMissionAchievePopup : CompletionToast
{
    /// <summary>The achievement categories above this one belong to the season.</summary>
    private const int LastOrdinaryCategory = 10;

    public Image m_MissionImage;
    public Image m_AchieveImage;

    private readonly Queue<MAPopupData> m_ListData = [];

    /// <summary>
    /// Only the key is kept, so the table row and its text are looked up when the message's turn
    /// comes.
    /// </summary>
    public record struct MAPopupData(EPopupMissionType Type, uint Idx);

    public void SetCompleteText(EPopupMissionType type, uint index)
    {
        // Read before it is set below: the first message finds it false and is shown at once,
        // later ones are queued.
        if (m_Show)
            m_ListData.Enqueue(new(type, index));
        else
            SetData(type, index);

        m_Show = true;
        // Runs for a queued message too, which starts the wait of the one on screen afresh.
        OpenAndFade();
    }

    /// <summary>
    /// Leaves m_Show as it is: OnFaded calls this while it is still true, so new arrivals keep
    /// queueing.
    /// </summary>
    public void CompleteText(EPopupMissionType type, uint index)
    {
        ReplayOpening();
        SetData(type, index);
        OpenAndFade();
    }

    public void SetData(EPopupMissionType type, uint index)
    {
        if (Describe(type, index) is not var (titleKey, info))
        {
            // Without a row, the previous message's text and pictures must not stay.
            InitData();
            return;
        }

        SetTexts(s_LocalName.GetValue(titleKey), info);
        // Side quests and dice missions take the achievement picture as well.
        bool isMission = type is PMT_Mission or PMT_GuildMission or PMT_SeasonPassMission;
        m_MissionImage.SetActive(isMission);
        m_AchieveImage.SetActive(!isMission);
        if (type == PMT_Achievement && IsOfSeason(index) && !UISignal.IsSignal(UISignal.ESignalType.Btn_Season))
            UISignal.SetSignal(UISignal.ESignalType.Btn_Season, true);
    }

    public void InitData()
    {
        SetTexts("", "");
        m_MissionImage.SetActive(false);
        m_AchieveImage.SetActive(false);
    }

    protected override void OnFaded()
    {
        if (m_ListData.TryDequeue(out var next))
        {
            CompleteText(next.Type, next.Idx);
            return;
        }

        m_Show = false;
        Close();
    }

    /// <summary>
    /// Category 10 is still ordinary and 11 is of the season; a missing row counts as ordinary.
    /// </summary>
    private static bool IsOfSeason(uint achievement) =>
        AchievementData.GetValue(achievement) is { } row && (int)row.CategoryIndex > LastOrdinaryCategory;

    /// <summary>
    /// A type with no arm, or an index with no row, falls through to null.
    /// </summary>
    private static (string TitleKey, string Info)? Describe(EPopupMissionType type, uint index) =>
        type switch
        {
            PMT_Mission when MissionData.IsKey(index) && MissionData.GetValue(index) is { } row => (
                "MissionCompletePopup",
                Counted(row.TitleText, row.ContentsCount)
            ),
            PMT_GuildMission when GuildMissionData.IsKey(index) && GuildMissionData.GetValue(index) is { } row => (
                "GuildMissionCompletePopup",
                Counted(row.Title, row.TargetCount)
            ),
            PMT_Achievement when AchievementData.IsKey(index) && AchievementData.GetValue(index) is { } row => (
                "AchieveCompletePopup",
                Stepped(row.InfoText, row.Achieve_Step_Client)
            ),
            PMT_SubQuest when QuestData.Find(index) is { } row => (
                "QuestCompletePopup",
                $"{row.Start_Mission_Tilte} ( {row.Mission_Title} )"
            ),
            PMT_SeasonPassAchieve when SeasonpassAchieve.IsKey(index) && SeasonpassAchieve.GetValue(index) is { } row =>
                ("SeasonpassCompletePopup", Stepped(row.Achieve_name, row.Achieve_Step)),
            PMT_SeasonPassMission when SeasonpassMission.IsKey(index) && SeasonpassMission.GetValue(index) is { } row =>
                ("SeasonpassMissionCompletePopup", Counted(row.Name, row.Contents_count)),
            PMT_DiceMission when DiceMission.IsKey(index) && DiceMission.GetValue(index) is { } row => (
                "DiceGameMissionCompletePopup",
                row.MissionNameKey
            ),
            _ => null,
        };

    /// <summary>
    /// The target stands on both sides, since the goal has been met: a count of 5 gives "Title ( 5
    /// / 5 )".
    /// </summary>
    private static string Counted(string title, long count)
    {
        string grouped = StringHelper.GroupSeparator(count);
        return $"{title} ( {grouped} / {grouped} )";
    }

    private static string Stepped(string key, int step) =>
        $"{CLocalization.GetValue(key)} ( {step} {CLocalization.GetValue("Text_AchieveTitle")} )";
}
