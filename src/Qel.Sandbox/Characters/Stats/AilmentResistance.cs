using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>Which option resists an ailment of each buff kind; a kind that nothing resists stands for no option.</summary>
public static class AilmentResistance
{
    /// <summary>No option feeds it, so a hero's total of it is 0.</summary>
    public const EEffectOptionType None = EOT_MAX;

    /// <summary>By <see cref="EBuffKind"/>, poison to frostbite.</summary>
    public static readonly EEffectOptionType[] ByKind =
    [
        None,
        EOT_Posion_Ignore,
        EOT_Bleed_Ignore,
        EOT_Burn_Ignore,
        EOT_Stun_Resist,
        EOT_Sleep_Resist,
        EOT_Hold_Resist,
        EOT_Petrification_Resist,
        EOT_Silence_Resist,
        None,
        None,
    ];

    public static EEffectOptionType Of(EBuffKind kind) => (int)kind < ByKind.Length ? ByKind[(int)kind] : None;
}
