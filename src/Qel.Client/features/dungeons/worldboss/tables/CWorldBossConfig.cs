namespace Qel;

partial class CGameTable
{
    /// <summary>The settings of the world boss event. The times are the server's concern.</summary>
    public sealed class CWorldBossConfig : TableSettings
    {
        public int WorldBoss_Standby_Spawn;
        public int WorldBoss_Fight_Playtime;
        public int WorldBoss_Standby_Trial;
        public int WorldBoss_Trial_Timelimit;
        public int WorldBoss_Trial_Finished;

        /// <summary>Points for each point of damage.</summary>
        public int WorldBossPointConstant;
    }
}
