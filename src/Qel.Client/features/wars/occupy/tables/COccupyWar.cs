/*
 * Gathers the numbers that set up the occupy war: its schedule, its limits on level, team size and
 * ranking, and the points that kills, monsters, objects and support are worth. They are plain
 * public integers with no logic or range check beside them, so code that reads one must itself
 * cope with a zero or an unexpected value.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The occupy war's schedule and scoring. Lengths of time are seconds.</summary>
    public sealed class COccupyWar : TableSettings
    {
        public int Subscription_Week;
        public int Subscription_Time_Hour;
        public int Subscription_Time_Min;
        public int Subscription_Time;
        public int PlayWait_Time;
        public int Play_Time;
        public int LimiteLv;
        public int Limit_Ranking_Count;
        public int Team_MaxUser_Count;
        public int PK_Default_Point;
        public int Mon_Normal_Point;
        public int Mon_Elite_Point;
        public int Mon_Boss_Point;
        public int Object_Point;
        public int Reward_Precondition;
        public int KillComboTarget_Icon;
        public int KillCombo_Bonus;
        public int DeadCombo_Bouns;
        public int PK_Point_LimitMax;
        public int PK_Point_LimitMin;
        public int KickOut_Map;
        public int Ranking_Default;
        public int Occupy_WinScore;
        public int Mon_Boss_TeamPoint;
        public int Object_TeamPoint;
        public int Support_Point;
        public int Support_Point_Limit;
        public int Exempt_Point;
    }
}
