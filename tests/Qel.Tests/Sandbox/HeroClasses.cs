namespace Qel.Tests;

/// <summary>The six classes that a player may choose in the lobby.</summary>
internal static class HeroClasses
{
    public static readonly EPlayerClass[] All =
    [
        EPlayerClass.PC_WARRIOR,
        EPlayerClass.PC_ARCHER,
        EPlayerClass.PC_SORCERESS,
        EPlayerClass.PC_ROGUE,
        EPlayerClass.PC_PALADIN,
        EPlayerClass.PC_WARLOCK,
    ];
}
