/*
 * Gives a newly created character the pets of its sample kind; Pets calls Furnish on
 * CharacterCreated, and a sample that the switch does not name gets none.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The pets that the sample characters start with, so that every pet window has something to show.</summary>
public static class SamplePets
{
    private static readonly Table Levels = TableSet.Sample["PetLevel"];

    private const uint MossSlime = 1;
    private const uint EmberFox = 102;
    private const uint AshCat = 103;
    private const uint BarnOwl = 104;
    private const uint TideWhelp = 105;

    /// <summary>
    /// Adds straight to the list instead of going through Pets.Give, so no message is sent and no
    /// PetGained is raised. Nothing merges copies here either, so name a pet only once in each case
    /// and use its count for more.
    /// </summary>
    public static void Furnish(Character player)
    {
        var stable = player.Saved<PetStable>();
        switch (player.Sample)
        {
            case Sample.Newcomer:
                stable.Pets.Add(Pet(MossSlime, level: 12, count: 1));
                stable.Pets.Add(Pet(EmberFox, level: 6, count: 3));
                stable.Pets.Add(Pet(AshCat, level: 3, count: 1));
                stable.Pets.Add(Pet(BarnOwl, level: 35, count: 1));
                break;
            case Sample.Veteran:
                stable.Pets.Add(Pet(MossSlime, level: 30, count: 2));
                stable.Pets.Add(Pet(EmberFox, level: 20, count: 4));
                stable.Pets.Add(Pet(BarnOwl, level: 45, count: 2));
                stable.Pets.Add(Pet(TideWhelp, level: 50, count: 1));
                break;
        }
    }

    /// <summary>Part of the way through its level, so that its bar shows it.</summary>
    private static OwnedPet Pet(uint index, int level, int count)
    {
        // A level without a row counts as 0 for both figures, which leaves the pet with no
        // experience.
        var row = Levels.Find(level);
        uint start = row?.UInt("Exp") ?? 0;
        uint need = row?.UInt("Lv_Up_Need_Exp") ?? 0;
        // Experience is a running total, so a third of the level's need is added to the level's
        // start: a start of 900 and a need of 300 give 1000.
        return new OwnedPet
        {
            Index = index,
            Level = level,
            Exp = start + need / 3,
            Count = count,
        };
    }
}
