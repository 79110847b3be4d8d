namespace Qel;

public partial class CNetData
{
    /// <summary>The castle map that the player may enter, and the phase of his siege.</summary>
    public class CSiegeWarManager
    {
        public uint m_nMapindex;
        public long m_lSiegeChangeAtkDefStartTime;

        /// <summary>Attack and defence have changed, so the next map start asks to enter again.</summary>
        public bool m_bSiegeWarReJoin;
        public ETeamBattleState eTeamBattleState;
        public bool bMapIn;

        /// <summary>Lords by player: 1 of a castle, anything else of a dominion.</summary>
        public Dictionary<uint, int> m_dicGuildMaster = [];

        /// <summary>Reading works the phase out anew, and that is what <see cref="m_bMapIn"/> goes by.</summary>
        public ETeamBattleState ETeamBattleState
        {
            get => eTeamBattleState = CurrentState();
            set => eTeamBattleState = value;
        }

        public bool m_bMapIn
        {
            get => TeamBattle.IsInside(m_nMapindex, eTeamBattleState);
            set => bMapIn = value;
        }

        public void Clear()
        {
            m_nMapindex = 0;
            eTeamBattleState = ETeamBattleState.E_TEAM_BATTLE_NONE;
            bMapIn = false;
            m_dicGuildMaster.Clear();
        }

        private ETeamBattleState CurrentState()
        {
            if (s_Instance.m_SiegeWarJoinInfo.Value is not { } join || m_nMapindex == 0)
                return ETeamBattleState.E_TEAM_BATTLE_NONE;
            if (GameTimer.GetServerRemainTime(join.m_nSiegeWarStartTime) >= 1)
                return ETeamBattleState.E_TEAM_BATTLE_WAIT;

            var state = TeamBattle.AfterStart(
                join.EnterDelayTime,
                join.m_bSiegeWarMapDelayJoin,
                join.m_nSiegeWarEndTime
            );
            // Once the entry window has passed the phase stays here, and the siege button reads it every second:
            // it is told once, as it begins.
            if (state == ETeamBattleState.E_TEAM_BATTLE_DELAY && eTeamBattleState != state)
            {
                Log.Info($"Current Game State :: {GameTimer.GetServerRemainTime(join.EnterDelayTime)}");
                Log.Info($"Current Game State :: {join.m_bSiegeWarMapDelayJoin}");
            }
            return state;
        }
    }
}
