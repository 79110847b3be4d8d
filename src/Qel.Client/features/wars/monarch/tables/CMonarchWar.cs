/*
 * Holds the war's settings as plain fields. CUIMonarchWarInfoView reads the two time limits for
 * joining from here, along with the map and portals to enter by.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The monarch war's schedule, map and portals. Lengths of time are seconds.</summary>
    public sealed class CMonarchWar : TableSettings
    {
        public int MonarchAlarm_Hour;
        public int MonarchAlarm_Min;
        public int MonarchReadyTime;
        public int Round_ReadyTime;
        public int MonarchRoundTime;
        /// <summary>
        /// Counts for coming back into a round already started. At 0 or less, joining then is off
        /// altogether.
        /// </summary>
        public int RoundReEntranceTime;
        public int RoundResultTime;
        public int MonarchChaReviveCount;
        public int MonarchChaReviveWait;
        public int Monarch_Start_Term;
        public int Monarch_EntranceIndex;
        public int MonarchEndPortal_ID;
        public int RedT_Starting_Potal_ID;
        public int BlueT_Starting_Potal_ID;
        public int EntrancePointValue;
        public int ExitPointValue;
        public int RewardEndTime;
        public int TeamReviveLess1;
        public int TeamReviveLess2;
        public int TeamReviveLess3;
        public int ComboKillCount1;
        public int ComboKillCount2;
        public int ComboKillCount3;
        public int ComboKillCount4;
        public int ComboKillCount5;
        /// <summary>
        /// Passed to EnterZone as the portal while the round has not started;
        /// RedT_Starting_Potal_ID takes its place once it has. The blue pair works alike.
        /// </summary>
        public int RedT_Starting_Island;
        public int BlueT_Starting_Island;
    }
}
