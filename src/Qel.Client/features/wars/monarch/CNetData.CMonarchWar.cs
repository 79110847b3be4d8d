using static Qel.GameDefine.EMonarchWarState;

namespace Qel;

public partial class CNetData
{
    /// <summary>The monarch war's state, its draw, and the player's part in the current round.</summary>
    public class CMonarchWar
    {
        /// <summary>No result is pending, or no death count is kept.</summary>
        public const int None = -1;

        public readonly ReactiveProperty<EMonarchWarState> m_eState = new();

        /// <summary>When the current state began.</summary>
        public DateTime m_dateServerEvent;
        public DateTime m_dateMonarchWarStart;
        public long m_tStartDate;
        public readonly Dictionary<int, cMonarchRoundInfo> m_DicMonarchRoundInfo = [];
        public readonly List<StMonarchWarRewardData> m_ListRewardResultData = [];
        public stMonarchWarGuild m_stGuildInfo = new();
        public readonly List<stMonarchWarWorldGuild> m_EntryGuildInfo = [];
        public stMonarchWarTeamDataUpd m_stMonarchWar_Result = new();

        /// <summary>How the round ended whose result waits for the next map.</summary>
        public int m_nMonarchWar_EndType = None;
        public bool m_blMonarchWar_MapEntry;
        public int m_nMonarchWar_Survivor_RedTeam_Count;
        public int m_nMonarchWar_Survivor_BlueTeam_Count;
        public int m_nMonarchWar_KillCount;
        public int m_nMonarchWar_DeathCount;
        public int m_nMonarchWar_LastDeathCount = None;

        public CMonarchWar() =>
            m_eState
                .DistinctUntilChanged()
                .Pairwise()
                .Subscribe(change => OnChangedState(change.Previous, change.Current));

        private List<stMonarchWarDataInfo> LastMatches => MatchesOf(GetLastRound());

        public void SetMonarchRoundInfo(int round, cMonarchRoundInfo data) => m_DicMonarchRoundInfo[round] = data;

        public void SetMonarchRoundInfo_SetMember(int round, int warIndex, int teamID, stMonarchWarMember member) =>
            FindMatch(round, warIndex)?.SetMemberData(teamID, member);

        public void SetMonarchRoundInfo_SetMemberComplete(int round, int warIndex, int teamID) =>
            FindMatch(round, warIndex)?.SetAddMemberComplete(teamID);

        /// <summary>Shows the draw once every side's members have arrived. Round 0 is a draw without rounds.</summary>
        public void OpenUI_MonarchRound(int round)
        {
            var sides = m_DicMonarchRoundInfo.Keys.SelectMany(MatchesOf).SelectMany(match => match.Sides);
            if (round != 0 && !sides.All(side => side.m_bAddMemberComplete))
                return;

            var view = MonarchWindow.Info();
            view?.SetData_Round();
            if (round != 0)
                view?.SetRoundButton(RoundToShow(round), true);
        }

        /// <summary>After the war its first round; before a round is drawn the round to come, as the window shows it.</summary>
        private int RoundToShow(int round) =>
            m_eState.Value switch
            {
                MS_WAR_END => 1,
                MS_WAR_READY when HasNextRound => GetLastRound() + 1,
                _ => round,
            };

        public int GetLastRound() => m_DicMonarchRoundInfo.Keys.DefaultIfEmpty().Max();

        public EMonarchWarTeam GetMyGuildTeamType()
        {
            var mine = LastMatches
                .Select(match => match.Sides.FirstOrDefault(side => side.m_nGuildID == m_stGuildInfo.m_UID))
                .LastOrDefault(side => side is not null);
            return (EMonarchWarTeam?)mine?.m_nTeamID ?? EMonarchWarTeam.MONARCH_TEAM_NONE;
        }

        public bool CheckFinalWinGuild(int guildID) => LastMatches.Exists(match => match.m_nWinGuildUID == guildID);

        public int GetRoundGuildCount(int round) =>
            MatchesOf(round).SelectMany(match => match.Sides).Count(side => side.m_nGuildID > 0);

        public int GetEntryGuildCount() => m_EntryGuildInfo.Count(guild => guild.m_Name != "");

        /// <summary>
        /// The guilds that the next round will draw: the entry guilds before the first, and after a round one guild
        /// for each of its matches, as each match leaves its winner, a guild drawn alone too.
        /// </summary>
        public int GetNextRoundGuildCount() =>
            m_DicMonarchRoundInfo.Count == 0 ? GetEntryGuildCount() : LastMatches.Count;

        /// <summary>Whether a round is still to be drawn after those stored: a final leaves one guild, the monarch.</summary>
        public bool HasNextRound => m_DicMonarchRoundInfo.Count == 0 || GetNextRoundGuildCount() > 1;

        public bool GetEntryGuildCheck(uint guildID) =>
            LastMatches.Exists(match =>
                match.m_nWinGuildUID == 0 && match.Sides.Any(side => side.m_nGuildID == guildID)
            );

        public int GetRoundMatchCount() => LastMatches.Count(match => match.m_nState == (int)MS_WAR_STARTED);

        public bool CheckReEntryState(uint guildID, uint playerID) =>
            GetEntryGuildCheck(guildID)
            && m_nMonarchWar_LastDeathCount >= 0
            && m_nMonarchWar_LastDeathCount < CGameTable.s_MonarchWar.MonarchChaReviveCount;

        /// <summary>
        /// Adds the rows of an answer and sorts the list again. A row already listed is not listed twice, as when the
        /// server sends the same answer again without the window having emptied the list.
        /// </summary>
        public void AddRewards(IEnumerable<StMonarchWarRewardData> rewards)
        {
            HashSet<StMonarchWarRewardData> listed = [.. m_ListRewardResultData];
            var ranked = m_ListRewardResultData
                .Concat(rewards.Where(listed.Add))
                .OrderByDescending(row => (row.m_nJoinRound, row.m_lRewardCash, CheckFinalWinGuild(row.m_nGuildID)));
            m_ListRewardResultData.Refill([.. ranked]);
        }

        public void Clear()
        {
            m_eState.Value = MS_WAR_END;
            m_tStartDate = 0;
            m_nMonarchWar_LastDeathCount = None;
            ClearCounts();
        }

        public void ResetBattleData()
        {
            if (HudContext.InMonarchWar)
                return;

            if (m_nMonarchWar_LastDeathCount == None)
                m_nMonarchWar_LastDeathCount = m_nMonarchWar_DeathCount;
            ClearCounts();
        }

        private void OnChangedState(EMonarchWarState previous, EMonarchWarState state)
        {
            if (state == MS_WAR_END)
                Clear();
            else if (previous == MS_WAR_END)
                m_nMonarchWar_EndType = None; // A result left over from the last war is not this one's.

            // Each round gives its revivals afresh: the deaths of a round fought before bar no re-entry into this one.
            if (state == MS_WAR_ENTER)
                m_nMonarchWar_LastDeathCount = 0;
        }

        private void ClearCounts()
        {
            m_nMonarchWar_Survivor_RedTeam_Count = 0;
            m_nMonarchWar_Survivor_BlueTeam_Count = 0;
            m_nMonarchWar_KillCount = 0;
            m_nMonarchWar_DeathCount = 0;
        }

        private List<stMonarchWarDataInfo> MatchesOf(int round) =>
            m_DicMonarchRoundInfo.GetValueOrDefault(round)?.m_ListMonarchWarDataInfo ?? [];

        private stMonarchWarDataInfo? FindMatch(int round, int warIndex) =>
            MatchesOf(round).Find(match => match.m_nWarIndex == warIndex);
    }
}
