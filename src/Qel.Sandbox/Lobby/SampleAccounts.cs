using static Qel.GameDefine.EPlayerClass;

namespace Qel.Sandbox;

/// <summary>The characters that a new world starts with.</summary>
public sealed class SampleAccounts : Feature
{
    /// <summary>Has two characters that can use every window.</summary>
    public const string Veteran = "Veteran";

    /// <summary>Has more characters than slots, one to rename and one that waits for its deletion.</summary>
    public const string Collector = "Collector";

    private const int BeforeOthers = -100;

    protected internal override void SetUp() => Listen<WorldCreated>(_ => Populate(), BeforeOthers);

    private void Populate()
    {
        var veteran = Roster.AccountNamed(Veteran);
        Roster.Create(veteran, "Aldren", PC_WARRIOR, Sample.Veteran);
        Roster.Create(veteran, "Isaveth", PC_SORCERESS, Sample.Veteran);

        Roster.AccountNamed(Collector).Saved<Allowance>().OpenSlots = 4;
        Use<Wallet>().Set(Collect("Garrick", PC_PALADIN, 42), EPropertType.DIA, 120);
        Collect("Fenwyn", PC_ARCHER, 27);
        Collect("Temp4821", PC_ROGUE, 21).Saved<Seat>().MustRename = true;
        Collect("Morvane", PC_WARLOCK, 16).Saved<Seat>().DeletesAt = Time.Now + 7 * CharacterDeletion.WaitingSeconds;
        Collect("Lisbet", PC_SORCERESS, 8);
        Collect("Hobb", PC_WARRIOR, Story.FirstTownQuestLevel);
    }

    private Character Collect(string name, EPlayerClass playerClass, int level)
    {
        var character = Roster.Create(Roster.AccountNamed(Collector), name, playerClass, Sample.Newcomer);
        Use<Levels>().SetLevel(character, level);
        Story.Place(character);
        return character;
    }
}
