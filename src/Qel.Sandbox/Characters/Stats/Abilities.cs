/*
 * Holds one character's finished totals and answers for an option's amount, the speeds and the
 * battle power. Stats works the totals out and hands them to Update, which replaces the whole set
 * at once and then derives Power from it. Until the first Update each option reads 0.
 */
using Qel.Content;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>A character's totals by option. Percentages are in thousandths of a point.</summary>
public sealed class Abilities
{
    /// <summary>One hundred percent.</summary>
    public const int Whole = 100_000;

    private const float SlowestPace = 0.2f;

    /// <summary>
    /// Membership decides two sums: CollectingEffects adds an effect's rate to the amount of these
    /// options instead of multiplying by it, and Weighted scales them by 0.001.
    /// </summary>
    private static readonly HashSet<EEffectOptionType> Percentages =
    [
        EOT_Recovery_HP,
        EOT_Recovery_MP,
        EOT_Critical_Hit_Rate,
        EOT_Critical_Reduce_Rate,
        EOT_CrHit_Damage_Rate,
        EOT_CrReduce_Damage_Rate,
        EOT_SkillEffect_Hit_Rate,
        EOT_Attack_Speed_Rate,
        EOT_Run_Speed_Rate,
        EOT_Reward_Exp,
        EOT_Reward_Gold,
        EOT_Decrease_soul,
        EOT_Posion_Ignore,
        EOT_Bleed_Ignore,
        EOT_Burn_Ignore,
        EOT_Stun_Resist,
        EOT_Sleep_Resist,
        EOT_Hold_Resist,
        EOT_Petrification_Resist,
        EOT_Item_Drop_Rate,
        EOT_Defence_Damage_Rate,
        EOT_Attack_Damage_Rate,
        EOT_Silence_Resist,
        EOT_MagicCritical_Hit_Rate,
        EOT_MagicCritical_Reduce_Rate,
        EOT_Armor_Knockback_Prob,
        EOT_Min_Magic_Atk_Rate,
    ];

    private Dictionary<EEffectOptionType, int> _totals = [];
    private float _classRunSpeed;

    public int this[EEffectOptionType option] => _totals.GetValueOrDefault(option);

    public int MaxHp => Math.Max(1, this[EOT_MaxHP]);
    public int MaxMp => Math.Max(0, this[EOT_Max_MP]);

    /// <summary>A factor: 1 is the normal pace.</summary>
    public float AttackSpeed => Pace(EOT_Attack_Speed_Rate);

    /// <summary>In metres a second.</summary>
    public float RunSpeed => _classRunSpeed * Pace(EOT_Run_Speed_Rate);

    /// <summary>The battle power, weighted and cut as the client's own sum is.</summary>
    public int Power { get; private set; }

    public static bool IsPercentage(EEffectOptionType option) => Percentages.Contains(option);

    /// <summary>Whether anything gives this option, even without an amount, as a stun's blocks do.</summary>
    public bool Has(EEffectOptionType option) => _totals.ContainsKey(option);

    /// <summary>
    /// The dictionary is kept, not copied, and has to be stored before the sum below, which reads
    /// it through the indexer and the speeds.
    /// </summary>
    internal void Update(Dictionary<EEffectOptionType, int> totals, float classRunSpeed)
    {
        (_totals, _classRunSpeed) = (totals, classRunSpeed);
        // Each row is cut to a whole number before the sum, so rows worth 2.7 and 1.6 give 3, not
        // 4.
        Power = TableSet.Sample["BattlePowerData"].Sum(row => (int)Weighted(row));
    }

    /// <summary>
    /// A total of 25,000 gives 1.25; one of -90,000 would give 0.1 and is raised to 0.2. The cast
    /// keeps the division from dropping the fraction.
    /// </summary>
    private float Pace(EEffectOptionType option) => Math.Max(SlowestPace, 1 + (float)this[option] / Whole);

    private float Weighted(TableRow row)
    {
        var option = row.Enum<EEffectOptionType>("Option_Type");
        var weight = row.Int("Power_Exchange");
        // Both speeds are percentages too, so their arms must stay above the general one. Attack
        // speed counts only its difference from the normal pace, run speed its full metres a
        // second.
        return option switch
        {
            EOT_Attack_Speed_Rate => (AttackSpeed - 1) * weight,
            EOT_Run_Speed_Rate => RunSpeed * weight,
            _ when IsPercentage(option) => weight * this[option] * 0.001f,
            _ => weight * this[option],
        };
    }
}
