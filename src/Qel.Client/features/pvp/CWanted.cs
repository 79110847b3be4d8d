namespace Qel;

partial class CGameTable
{
    /// <summary>The settings of bounties and revenge.</summary>
    public sealed class CWanted : TableSettings
    {
        public int LevelMin;
        public int DayAddMax;
        public int ListMax;

        /// <summary>The bounties allowed on one entry of the kill log.</summary>
        public int TotalWanted;
        public int PrizeMoneyMin;
        public int PrizeMoneyMax;
        public int WantedTime;
        public int Brokerage;

        /// <summary>The bounty up to which a player shows the first wanted grade.</summary>
        public int Grade1;
        public int Grade2;
        public int Grade3;
        public int Grade1DeadPenaltyEXP;
        public int Grade2DeadPenaltyEXP;
        public int Grade3DeadPenaltyEXP;
        public int Grade1DeadPenaltyDropMax;
        public int Grade2DeadPenaltyDropMax;
        public int Grade3DeadPenaltyDropMax;
        public int Battle_Mockery_Message_Gold;
        public int Battle_Teleport_cash;
        public int Battle_Teleport_Time;
        public int Battle_GuildWanted_Cash_01;
        public int Battle_GuildWanted_Cash_02;
        public int Battle_GuildWanted_Cash_03;
        public int Battle_GuildWanted_Cash_04;
        public int Battle_GuildWanted_Cash_05;
        public int Battle_GuildWanted_DayAddMax;
        public int Battle_GuildWanted_Total;
        public int Battle_Teleport_Range;

        /// <summary>The debuff after a move for revenge. While it runs, the player can neither warp nor quit.</summary>
        public uint Battle_Teleport_BuffID;
        public int Battle_GuildWanted_Max;
        public int Battle_Teleport_DeBuffTime;
        public int Battle_Teleport_DeBuffDelayTime;

        /// <summary>The diamonds that a call for the guild's revenge costs, after this many calls today.</summary>
        public int GetCurrentGuildWantedPay(int count) =>
            count switch
            {
                0 => Battle_GuildWanted_Cash_01,
                1 => Battle_GuildWanted_Cash_02,
                2 => Battle_GuildWanted_Cash_03,
                3 => Battle_GuildWanted_Cash_04,
                _ => Battle_GuildWanted_Cash_05,
            };
    }
}
