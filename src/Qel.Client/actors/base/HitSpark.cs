namespace Qel;

/// <summary>The effect of a hit whose skill brings none, and how far it strays from the middle, in metres.</summary>
public readonly record struct HitSpark(string Path, float Spread)
{
    public static HitSpark Of(EPlayerClass? attacker, bool isCritical) =>
        attacker switch
        {
            EPlayerClass.PC_ARCHER => new(
                isCritical ? "Effects/Hit/Fx_Hit_Common_Archer_Cri" : "Effects/Hit/Fx_Hit_Basic_Archer",
                0.1f
            ),
            EPlayerClass.PC_SORCERESS => new(
                isCritical ? "Effects/Hit/Fx_Hit_Common_Sorceress_Cri" : "Effects/Hit/Fx_Hit_Basic_Sorceress",
                0.1f
            ),
            EPlayerClass.PC_WARRIOR or EPlayerClass.PC_ROGUE or EPlayerClass.PC_PALADIN or EPlayerClass.PC_WARLOCK =>
                new(isCritical ? "Effects/Hit/Fx_Hit_Common_Warrior_Cri" : "Effects/Hit/Fx_Hit_Basic_Warrior", 0.5f),
            _ => new("Effects/Hit/Fx_Hit", 0.2f),
        };
}
