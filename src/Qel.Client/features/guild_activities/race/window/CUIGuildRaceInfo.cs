/*
 * Shows the own guild's standing in the competition selected in the race helper. InitInfo hooks up
 * the buttons once and puts the block in its closed state. Each Refresh then derives two flags,
 * whether there is a valid schedule with a guild and whether that guild has applied, and passes
 * them to the four setters. SetTierIcon has to run after SetTierInfo, because it decides anew on
 * the mark and the message that SetTierInfo may have hidden. Points and marks are indexed by the
 * helper's CompetitionType, while selectTab only decides on the entries-closed hint.
 */
using System.Globalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The own guild's part in one competition: its name and level, its points and tier mark, and the buttons that open
/// the race window's popups.
/// </summary>
public sealed class CUIGuildRaceInfo : Component
{
    public Button m_btnGuildMembersInfo;
    public Button m_btnTierInfo;
    public Button m_btnRewardInfo;
    public Button m_btnPreviousRanking;
    public Button m_btnTierChange;
    public Button m_btnDetails;
    public Image m_imgGuildMark;
    public Image m_imgNotJoinCover;
    public Image m_imgTier;
    public Label m_txtGuildName;
    public Label m_txtGuildLevel;
    public Label m_txtGuildCooperationScore;
    public Label m_txtMyScore;
    public SceneObject m_NoTierMsg;
    public SceneObject m_goScores;

    /// <summary>Tells a hero in no guild why there is no race for him, which the greyed buttons alone do not.</summary>
    public SceneObject m_txtNoGuildHint;

    /// <summary>Tells a guild that the week's race began without it when it may enter, which "Entries closed" does not.</summary>
    public SceneObject m_txtEntriesClosedHint;

    /// <summary>The competition of the block, given by the window's layout.</summary>
    public int selectTab;

    [Transient]
    private bool m_Init;

    private static CUIGuildRaceHelper Race => CUIGuildRaceHelper.s_Instance;
    private static CNetData.CGuildRaceInfo State => Data.GuildRaceInfo;
    private static int Competition => Race.CompetitionType;
    /// <summary>
    /// Looked up at each click, not stored. Without a race window above this block it is null, and
    /// the popup buttons then do nothing.
    /// </summary>
    private CUIGuildRaceWindow? Window => Node.FindAbove<CUIGuildRaceWindow>();

    public void InitInfo()
    {
        // A second pass would add the click handlers again, and one click would then send its
        // request twice.
        if (m_Init)
            return;

        m_Init = true;
        m_btnGuildMembersInfo.Clicked.Add(() => Net.cs_guild_race_member_cur_ranking_req(Competition));
        m_btnTierInfo.Clicked.Add(() => Window?.OpenGuildTierInfoPopup());
        m_btnRewardInfo.Clicked.Add(() => Window?.OpenGuildRewardInfoPopup());
        m_btnPreviousRanking.Clicked.Add(AskPreviousRanking);
        m_btnDetails.Clicked.Add(() => Window?.OpenCoopDetailRankPopup());
        // The buttons start disabled, and the closed state below stands until the first Refresh.
        foreach (var button in Buttons)
            CGameUtility.SetButtonActive(button, false, true);

        m_txtGuildName.Text = CLocalization.GetValue("GuildRace_Join_Impossible");
        m_txtGuildLevel.Text = "";
        m_txtGuildCooperationScore.Text = "";
        m_txtMyScore.Text = "";
        m_goScores.SetActive(false);
        m_imgNotJoinCover.SetActive(true);
        m_NoTierMsg.SetActive(true);
        m_imgGuildMark.SetActive(false);
        m_imgTier.SetActive(false);
    }

    private IEnumerable<Button> Buttons =>
        [m_btnGuildMembersInfo, m_btnTierInfo, m_btnRewardInfo, m_btnPreviousRanking, m_btnTierChange, m_btnDetails];

    /// <summary>
    /// The helper's CompetitionType can also stand for the missions, and for those no previous
    /// ranking is asked for.
    /// </summary>
    private static void AskPreviousRanking()
    {
        if (Competition != (int)ECompetitionType.Mission)
            Net.cs_guild_race_last_ranking_req(Competition);
    }

    public void Refresh()
    {
        bool show = Race.IsValidSchedule() && Data.GuildMyData.m_nGuildUID != 0;
        bool apply = State.bMyGuildRaceApply;
        SetGuildInfo(show, apply);
        SetGuildRaceInfo(show, apply);
        SetTierInfo(show, apply);
        SetTierIcon(show);
        m_txtNoGuildHint.SetActive(!Data.IsGuild());
        m_txtEntriesClosedHint.SetActive(IsPastEntries(apply));
    }

    /// <summary>
    /// True only in the week's block, for a guild that has not applied while the race is running. A
    /// member whose guild has applied gets no hint even if he has not joined, because the join
    /// button is still enabled for him in that period.
    /// </summary>
    private bool IsPastEntries(bool apply) =>
        selectTab == (int)ECompetitionType.Competition
        && Data.IsGuild()
        && !apply
        && Race.GetGuildRacePeriodType() == EGuildRacePeriodType.Progress;

    public void SetGuildInfo(bool show, bool apply)
    {
        var guild = Data.GuildMyData;
        if (show)
        {
            m_imgGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(guild.m_nGuildMark);
            if (Data.IsGuild())
            {
                m_txtGuildName.Text = apply
                    ? guild.m_GuildName
                    : CLocalization.GetValue("Text_GuildRace_NonParticipation");
                m_txtGuildLevel.Text = apply ? CLocalization.Format("Text_RankingGuildLevel", guild.m_nGuildLevel) : "";
            }
        }
        else
        {
            m_txtGuildName.Text = CLocalization.GetValue("GuildRace_Join_Impossible");
            m_txtGuildLevel.Text = "";
        }
        m_imgGuildMark.SetActive(show);
        // The cover depends on the application alone, so a guild that may still apply shows its
        // mark and yet stays covered.
        m_imgNotJoinCover.SetActive(!apply);
    }

    public void SetGuildRaceInfo(bool show, bool apply)
    {
        // Members are ranked only once the guild has applied, while tiers and rewards can be read
        // before that. The previous ranking follows the server's flag alone, so it stays open even
        // when no schedule is valid.
        CGameUtility.SetButtonActive(m_btnGuildMembersInfo, show && apply, true);
        CGameUtility.SetButtonActive(m_btnTierInfo, show, true);
        CGameUtility.SetButtonActive(m_btnRewardInfo, show, true);
        CGameUtility.SetButtonActive(m_btnPreviousRanking, State.bIsLastRanking, true);
    }

    public void SetTierInfo(bool show, bool apply)
    {
        // The range check comes before the array reads below, so a CompetitionType outside the
        // competitions falls through to the empty state instead of being used as an index.
        if (show && apply && Competition is >= 0 and < CNetData.CGuildRaceInfo.Competitions)
        {
            // The block shows its points ungrouped; only the ranking rows group their digits.
            m_txtGuildCooperationScore.Text = State.lSynergyPoint[Competition].ToString(CultureInfo.InvariantCulture);
            m_txtMyScore.Text = State.lMyGuildRacePoint[Competition].ToString(CultureInfo.InvariantCulture);
            // A synergy group of 0 leaves the details button disabled, although the points are
            // still shown.
            CGameUtility.SetButtonActive(m_btnDetails, Race.GetCurrentSynergyGroup(Competition) != 0, true);
            m_goScores.SetActive(true);
            return;
        }

        m_txtGuildCooperationScore.Text = "";
        m_txtMyScore.Text = "";
        m_goScores.SetActive(false);
        m_imgTier.SetActive(false);
        m_NoTierMsg.SetActive(false);
        CGameUtility.SetButtonActive(m_btnDetails, false, true);
    }

    public void SetTierIcon(bool show)
    {
        // Both are hidden before the range check, so a CompetitionType outside the competitions
        // shows neither mark nor message.
        m_imgTier.SetActive(false);
        m_NoTierMsg.SetActive(false);
        if (Competition is < 0 or >= CNetData.CGuildRaceInfo.Competitions)
            return;

        int mark = State.nTierMark[Competition];
        // A mark of 0 means that there is no tier to draw. The number is padded to two digits for
        // the sprite name, so mark 3 gives "UI_GuildTier_03".
        if (mark != 0 && show)
        {
            m_imgTier.Sprite = CSpriteAtlas.GetGuildTierSprite($"UI_GuildTier_{mark:00}");
            m_imgTier.SetActive(true);
        }
        // The message is the opposite of the icon, so it appears for mark 0 and also for a set
        // mark when show is false.
        m_NoTierMsg.SetActive(!m_imgTier.Node.IsActive);
    }
}
