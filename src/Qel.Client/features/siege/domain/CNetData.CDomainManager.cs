namespace Qel;

public partial class CNetData
{
    /// <summary>The domain map that the own guild won a place in, and the phase of its battle.</summary>
    public class CDomainManager
    {
        public uint m_nMapindex;
        public ETeamBattleState eTeamBattleState;

        /// <summary>Reading works the phase out anew, and that is what <see cref="m_bMapIn"/> goes by.</summary>
        public ETeamBattleState ETeamBattleState => eTeamBattleState = CurrentState();

        public bool m_bMapIn => TeamBattle.IsInside(m_nMapindex, eTeamBattleState);

        public void Clear()
        {
            m_nMapindex = 0;
            eTeamBattleState = ETeamBattleState.E_TEAM_BATTLE_NONE;
        }

        private ETeamBattleState CurrentState()
        {
            if (s_Instance.m_domainJoinInfo.Value is not { } join || m_nMapindex == 0)
                return ETeamBattleState.E_TEAM_BATTLE_NONE;
            if (GameTimer.GetServerRemainTime(join.EnterableTime) >= 0)
                return ETeamBattleState.E_TEAM_BATTLE_WAIT;

            return TeamBattle.AfterStart(join.EnterDelayTime, join.m_bDomainMapDelayJoin, join.StartToNowTime);
        }
    }
}
