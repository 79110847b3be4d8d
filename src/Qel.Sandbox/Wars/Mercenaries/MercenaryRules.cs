using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The limits of recruiting and serving, from the guild war settings.</summary>
internal static class MercenaryRules
{
    public const byte AlliesOnly = 0;
    public const byte AlliesAndGuildless = 1;
    public const byte AllButEnemies = 2;

    private static TableRow Rules => SiegeStages.Rules;

    public static int Least => Rules.Int("Mercenary_Recruitment_Min");
    public static int Most => Rules.Int("Mercenary_Recruitment_Max");
    public static int LevelLimit => Rules.Int("Mercenary_Level_Limit");
    public static int ApplicantLimit => Rules.Int("Mercenary_Applicant_Team_Limit");
    public static int LeastPay => Rules.Int("Money_Fixed_Pay_Value_Min");
    public static int MostPay => Rules.Int("Money_Fixed_Pay_Value_Max");
    public static int LeastVictoryReward => Rules.Int("Mercenary_Reward_Value_Min");
    public static int MostVictoryReward => Rules.Int("Mercenary_Reward_Value_Max");

    /// <summary>Each mercenary's pay counts this many times over in what the recruiter puts in.</summary>
    public static int PayMultiplier => Rules.Int("Money_Fixed_Pay_Value_Option");

    /// <summary>What a recruitment costs its recruiter, in diamonds.</summary>
    public static long Cost(int wanted, int pay, int victoryReward) =>
        (long)pay * wanted * PayMultiplier + victoryReward;

    /// <summary>Whether a member of this guild, or a player without one, may apply to the camp's guild.</summary>
    public static bool MayApply(byte type, Guild camp, Guild? applicant)
    {
        bool allied = applicant is not null && camp.Allies.Contains(applicant.Id);
        return type switch
        {
            AlliesOnly => allied,
            AlliesAndGuildless => applicant is null || allied,
            AllButEnemies => applicant is null
                || !(camp.Enemies.Contains(applicant.Id) || applicant.Enemies.Contains(camp.Id)),
            _ => false,
        };
    }
}
