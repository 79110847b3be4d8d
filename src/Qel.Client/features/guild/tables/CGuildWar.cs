/*
 * Holds the settings of guild wars as plain numbers, with no check or conversion here. Domain
 * battles and taxes come first, then sieges, then mercenaries, and a mixed tail returns to all
 * three. Only the barred siege skills are worked on: a property gathers their ten fields into one
 * array. The declaration order follows the file, so a new setting belongs where the file has it,
 * even if that splits a group.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The constants of domain battles and sieges, in the order of the file.</summary>
    public sealed class CGuildWar : TableSettings
    {
        public int MinGuildLv;
        /// <summary>
        /// A moment in the week is spread over three fields, week, hour and minute, here and for
        /// the end of bidding and the start of battle. Code that needs a point in time must combine
        /// the three.
        /// </summary>
        public int StartBidWeek;
        public int StartBidTimeHour;
        public int StartBidTimeMin;
        public int EndBidWeek;
        public int EndBidTimeHour;
        public int EndBidTimeMin;
        public int ExtensionCount;
        public int ExtensionTime;
        public int ExtensionMaxTime;
        public int StartDomainWeek;
        public int StartDomainTimeHour;
        public int StartDomainTimeMin;
        public int DomainWaitTime;
        public int DomainJoin;
        public int HighRankBid;
        public int DomainKillScore;
        public int DomainAssistScore;
        public int DomainObjectAct;
        public int DomainAttackPCScore;
        public int DomainDefenceDamageScore;
        public int RevivalDiaCount;
        public int DomainPrize;
        public int DomainBuff;
        public int DomainPlayTime;
        public int DomainRegenTime;
        public int DomainRegenAddTime;
        public int DomainRegenMaxTime;
        /// <summary>
        /// Limits come as neighbouring pairs, the lower one first. Nothing here makes sure that a
        /// minimum is below its maximum.
        /// </summary>
        public int NationalTaxMin;
        public int NationalTaxMax;
        public int LocalTaxMin;
        public int LocalTaxMax;
        public int OfferMin;
        public int OfferMax;
        public int Domain_ImediateRevival_Max;
        /// <summary>
        /// The siege settings start here and largely repeat the domain ones under their own names,
        /// so a change to a domain value leaves sieges as they are.
        /// </summary>
        public int Siege_Min_Guild_Lv;
        public int Siege_Start_Bid_Week;
        public int Siege_Start_Bid_Time_Hour;
        public int Siege_Start_Bid_Time_Min;
        public int Siege_End_Bid_Week;
        public int Siege_End_Bid_Time_Hour;
        public int Siege_End_Bid_Time_Min;
        public int Siege_Bid_Delay_Sec;
        public int Siege_Extension_Count;
        public int Siege_Bid_Delay_Cnt;
        public int Siege_Bid_Delay_Max_Time;
        public int Siege_Start_Time_Week;
        public int Siege_Start_Time_Hour;
        public int Siege_Start_Time_Min;
        public int Siege_Wait_Time;
        public int Siege_Play_Time;
        /// <summary>
        /// Sieges have an end hour and minute besides their play time, while domain battles have
        /// only a play time. When the schedule changes, the start, play time and end have to be
        /// kept in agreement.
        /// </summary>
        public int Siege_End_Time_Hour;
        public int Siege_End_Time_Min;
        public int Siege_Join_Guild_Cnt;
        public int Siege_Join_User_Max;
        /// <summary>
        /// One field for each of four guilds, numbered from 01, while Siege_Join_User_Max above is
        /// a single figure.
        /// </summary>
        public int Siege_Join_Guild01_User;
        public int Siege_Join_Guild02_User;
        public int Siege_Join_Guild03_User;
        public int Siege_Join_Guild04_User;
        public int Siege_HighRank_Bid;
        public int Siege_KillScore;
        public int Siege_AssistScore;
        public int Siege_Object_act;
        public int Siege_AttackPC_Score;
        public int Siege_DefenceDamage_Score;
        public int Siege_Price;
        public int Siege_Buff;
        public int Siege_Regen_Time;
        public int Siege_Regen_Add_Time;
        public int Siege_Regen_Max_Time;
        public int Siege_Revival_Dia_Count;
        public int Siegewarfare_ImediateRevival_Max;
        public int Siege_Regen_NPC;
        public int Siege_Portal_Regen_Cnt;
        /// <summary>
        /// A price takes two fields, the kind of money and the amount, and neither means anything
        /// without the other. The door, NPC and portal-use prices below follow the same pattern.
        /// </summary>
        public int Siege_Portal_Regen_Money_Type;
        public int Siege_Portal_Regen_Money_Value;
        public int Siege_Door_Regen_Cnt;
        public int Siege_Door_Regen_Money_Type;
        public int Siege_Door_Regen_Money_Value;
        public int Siege_NPC_Regen_Cnt;
        public int Siege_NPC_Regen_MoneyType;
        public int Siege_NPC_Regen_Money_Value;
        public int Siege_Regen_Cooltime;
        public int Siege_Portal_Use_Money_Type;
        public int Siege_Portal_Use_Money_Value;
        public int Siege_Tower_HP_Regen;
        public int Siege_NPC_HP_Regen;
        public int Siege_Normal_Door_Regen_Money_Type;
        public int Siege_Normal_Door_Regen_Money_Value;
        public int Siege_Normal_Door_Regen_NPC;
        public int Siege_Normal_Door_Open_Cooltime;
        public int Siege_Normal_Door_Open_NPC;
        public int Mercenary_Defence_Guild_Hired;
        public int Mercenary_Besiegers_Guild_Hired;
        public int Mercenary_Recruitment_Min;
        public int Mercenary_Recruitment_Max;
        public int Mercenary_Level_Limit;
        public int Mercenary_Applicant_Team_Limit;
        public int Mercenary_Fixed_Pay_Precondition;
        public int Money_Fixed_Pay_Value_Min;
        public int Money_Fixed_Pay_Value_Max;
        public int Mercenary_Reward_Precondition;
        public int Mercenary_Reward_Value_Min;
        public int Mercenary_Reward_Value_Max;
        public int Mercenary_Expulsion_Precondition;
        public int Mercenary_Expulsion_Hired_Count;
        public int Mercenary_Expulsion_Stays_Count;
        /// <summary>
        /// The only setting kept as text, so it must be parsed before any arithmetic. It starts as
        /// an empty string rather than null.
        /// </summary>
        public string Mercenary_Expulsion_Stays_Ratio = "";
        /// <summary>
        /// Stands apart from the Min and Max of the same fixed pay above, because the fields keep
        /// the order of the file. The domain and siege refunds and bid limits that follow are
        /// likewise away from their groups.
        /// </summary>
        public int Money_Fixed_Pay_Value_Option;
        public int Domain_Refund;
        public int Siege_Refund;
        public int Domain_BidMoneyMax;
        public int Siege_BidMoneyMax;
        public int Mercenary_Value_Min;
        public int Mercenary_Value_Max;
        /// <summary>
        /// These ten fields feed the array below, which is built anew at each access, so a caller
        /// that loops over it should keep it in a local. Its length is always ten: a field that
        /// holds 0 still takes its place as 0. An eleventh skill needs both a new field and a new
        /// entry in the array.
        /// </summary>
        public int Siege_PlayerSkill_Impossible01;
        public int Siege_PlayerSkill_Impossible02;
        public int Siege_PlayerSkill_Impossible03;
        public int Siege_PlayerSkill_Impossible04;
        public int Siege_PlayerSkill_Impossible05;
        public int Siege_PlayerSkill_Impossible06;
        public int Siege_PlayerSkill_Impossible07;
        public int Siege_PlayerSkill_Impossible08;
        public int Siege_PlayerSkill_Impossible09;
        public int Siege_PlayerSkill_Impossible10;

        /// <summary>The skills that are barred in a siege.</summary>
        public uint[] Siege_PlayerSkill_Impossible =>
            [
                (uint)Siege_PlayerSkill_Impossible01,
                (uint)Siege_PlayerSkill_Impossible02,
                (uint)Siege_PlayerSkill_Impossible03,
                (uint)Siege_PlayerSkill_Impossible04,
                (uint)Siege_PlayerSkill_Impossible05,
                (uint)Siege_PlayerSkill_Impossible06,
                (uint)Siege_PlayerSkill_Impossible07,
                (uint)Siege_PlayerSkill_Impossible08,
                (uint)Siege_PlayerSkill_Impossible09,
                (uint)Siege_PlayerSkill_Impossible10,
            ];
    }
}
