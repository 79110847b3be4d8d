/*
 * Shows the previous ranking held in the shared client data, rebuilding its rows at each opening
 * and releasing them at closing. The rank shown is the entry's place in that list, counted from 1,
 * so the list's order decides it.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The final guild ranking of the competition's last week, month or season.</summary>
public sealed class CUIGuildRacePrevRankPopup : GuildRacePopup
{
    public Label m_txtTitle;
    public Button m_btnClose;
    public SceneObject m_txtNotRankingInfo;
    public CUIListView m_lisPrevGuild;

    /// <summary>
    /// Indexed by CompetitionType, so the order must stay week 0, month 1, season 2.
    /// </summary>
    private static readonly string[] Titles =
    [
        "GuildRace_Main_Button_WeekRank",
        "GuildRace_Main_Button_MonthRank",
        "GuildRace_Main_Button_SeasonRank",
    ];

    protected override void OnFirstBuilt() => m_btnClose.Clicked.Add(Close);

    public override void Open()
    {
        base.Open();
        SetRankData();
    }

    public override void Close()
    {
        base.Close();
        m_lisPrevGuild.ReleaseAllObject();
    }

    public void SetRankData()
    {
        // A type outside the array yields null, and the title keeps its present text.
        if (Titles.ElementAtOrDefault(CUIGuildRaceHelper.s_Instance.CompetitionType) is { } title)
            m_txtTitle.Text = CLocalization.GetValue(title);

        // Released before the empty check, so that old rows do not stay behind the notice.
        m_lisPrevGuild.ReleaseAllObject();
        m_txtNotRankingInfo.SetActive(false);
        var ranking = Data.GuildRacePrevRankInfoList;
        if (ranking.Count == 0)
        {
            m_txtNotRankingInfo.SetActive(true);
            return;
        }

        foreach (var (position, entry) in ranking.Index())
            m_lisPrevGuild.AddObject<CUIGuildRacePrevRankSlot>().SetData(position + 1, entry);
    }
}
