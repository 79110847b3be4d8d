namespace Qel;

public partial class CNetData
{
    /// <summary>The world boss event as the server last reported it, and the points of the damage seen so far.</summary>
    public sealed class CWorldBoss
    {
        public readonly ReactiveProperty<EWorldBossState> m_eState = new();
        public int m_nWorldBossGroupIndex;

        /// <summary>The boss dungeon for this player's level.</summary>
        public int m_nWorldBossMapIndex;
        public WorldBossManager.WorldBossDefficulty m_WorldBossDifficulty = WorldBossManager.WorldBossDefficulty.End;
        public bool m_bCanEnter;

        /// <summary>The open stage, at whose end the fight starts.</summary>
        public SWorldBossTime m_WorldBossTime_Open;

        /// <summary>The present stage.</summary>
        public SWorldBossTime m_WorldBossTime;
        public SWorldBossProgress m_worldBossProgress;
        public readonly ReactiveProperty<CWorldBossUseInfo?> m_worldBossUseInfo = new();
        public readonly List<SWorldBossRankInfo> m_listWorldBossRankInfo = [];
        public readonly Dictionary<uint, SWorldBossDamage> m_dicWorldBossDamage = [];
        public SWorldBossTrialRankInfo m_worldBossTrialRankInfo;
        public SWorldBossTrialPlayerDead m_worldBossTrialPlayerDead;
        public SWorldBossResult m_worldBossResult;

        /// <summary>Tells the observers even when the state is the same.</summary>
        public void SetState(EWorldBossState state) => m_eState.OnNext(state);

        /// <summary>Forgets the event, but for its state and difficulty.</summary>
        public void Clear()
        {
            m_nWorldBossGroupIndex = 0;
            m_nWorldBossMapIndex = 0;
            m_bCanEnter = false;
            m_worldBossProgress.Reset();
            m_worldBossTrialPlayerDead.Reset();
            m_worldBossResult.Reset();
            m_WorldBossTime_Open.Reset();
            m_WorldBossTime.Reset();
            m_worldBossTrialRankInfo.Reset();
            ClearWorldBossInfo();
        }

        public void ClearWorldBossInfo()
        {
            ClearAndNotify(m_worldBossUseInfo);
            m_listWorldBossRankInfo.Clear();
            m_dicWorldBossDamage.Clear();
        }

        public void AddDamage(uint uid, int damage)
        {
            int points = PointsOf(uid) + damage * CGameTable.WorldBossConfig.WorldBossPointConstant;
            m_dicWorldBossDamage[uid] = new SWorldBossDamage(uid, points);
            DungeonWindows.Timer?.UpdateWorldBossGradeAndPoint((int)GetMyGrade(), GetMyPoint());
        }

        public int GetMyPoint() => PointsOf(s_Instance.MyPlayerID);

        public EWorldBossGrade GetMyGrade() =>
            m_dicWorldBossDamage.ContainsKey(s_Instance.MyPlayerID)
                ? CGameTable.WorldBossGrade.GetGrade(GetMyPoint())
                : EWorldBossGrade.WBG_None;

        private int PointsOf(uint uid) => m_dicWorldBossDamage.GetValueOrDefault(uid).nPointSum;
    }
}
