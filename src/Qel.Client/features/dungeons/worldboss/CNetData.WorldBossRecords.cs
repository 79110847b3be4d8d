namespace Qel;

public partial class CNetData
{
    /// <summary>When one stage of the world boss event starts and ends, in the server's region.</summary>
    public struct SWorldBossTime : INetRecord
    {
        public DateTime tEventStartTime;
        public DateTime tEventEndTime;

        /// <summary>The stage's length in seconds.</summary>
        public long elapseTime;
        public DateTime tElapseTime;

        public void Reset() => this = default;

        public void Get(CNetMsg mg)
        {
            long start = mg.GetLong();
            long end = mg.GetLong();
            tEventStartTime = GameTimer.ServerTimeToDateTime(start);
            tEventEndTime = GameTimer.ServerTimeToDateTime(end);
            elapseTime = end - start;
            tElapseTime = GameTimer.ServerTimeToDateTime(elapseTime);
        }
    }

    /// <summary>Whether the event is open for entry. Only the map is on the wire.</summary>
    public struct SWorldBossProgress : INetRecord
    {
        public int nWorldBossMapIndex;
        public EWorldBossProgress m_worldBossProgress;

        public EWorldBossProgress Progress
        {
            readonly get => m_worldBossProgress;
            set => m_worldBossProgress = value;
        }

        public void Reset() => this = default;

        public void Get(CNetMsg mg) => mg.Get(out nWorldBossMapIndex);
    }

    /// <summary>One of the trial's leaders.</summary>
    public record struct SWorldBossRankInfo(int nPlayerUID, int nRank) : INetRecord
    {
        public const int WireSize = 8;

        public void Reset() => this = default;

        public void Get(CNetMsg mg) => this = new(mg.GetInt(), mg.GetInt());
    }

    /// <summary>How many are still alive in the trial, and the player's own rank.</summary>
    public record struct SWorldBossTrialRankInfo(int nRemainedPlayerCount, int nRank) : INetRecord
    {
        public void Reset() => this = default;

        public void Get(CNetMsg mg) => this = new(mg.GetInt(), mg.GetInt());
    }

    /// <summary>One elimination from the trial.</summary>
    public record struct SWorldBossTrialPlayerDead(int nNumber, int nRank) : INetRecord
    {
        public void Reset() => this = default;

        public void Get(CNetMsg mg) => this = new(mg.GetInt(), mg.GetInt());
    }

    /// <summary>The player's final result. Rank 0 is no place.</summary>
    public record struct SWorldBossResult(int nFinalPoint, int nFinalRank) : INetRecord
    {
        public void Reset() => this = default;

        public void Get(CNetMsg mg) => this = new(mg.GetInt(), mg.GetInt());
    }

    /// <summary>The points of one attacker, as added up by the client.</summary>
    public record struct SWorldBossDamage(uint nPlayerUID, int nPointSum)
    {
        public void Reset() => this = default;
    }
}
