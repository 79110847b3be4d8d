using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Gives a new character its level, looks and money.</summary>
public sealed class SampleCharacters : Feature
{
    public const int VeteranLevel = 70;
    public const int VeteranFreePoints = 5;

    private const int SimulatedLevelLimit = 60;
    private const int SimulatedSeasonSteps = 10;
    private const int SeasonScoreStep = 10;
    public const int StartingGold = 1_000;
    private const int BeforeOthers = -1000;

    // A veteran has played for a year before the world's first day, so the newcomers' events are not his.
    private static readonly long VeteranAgeSeconds = (long)TimeSpan.FromDays(365).TotalSeconds;

    // After every feature's share, titles included, so that the character starts with its HP and MP full.
    private const int Last = int.MaxValue;

    private static readonly Dictionary<EPropertType, long> VeteranMoney = new()
    {
        [EPropertType.GOLD] = 25_000_000,
        [EPropertType.DIA] = 20_000,
        [EPropertType.HONOR_COIN] = 8_000,
        [EPropertType.GUILD_COIN] = 6_000,
        [EPropertType.MILEAGE] = 3_000,
        [EPropertType.NORMAL_SOUL] = 500,
        [EPropertType.NATURE_SOUL] = 200,
        [EPropertType.ADVENTURE_MILEAGE] = 400,
        [EPropertType.WORLD_COIN] = 1_500,
        [EPropertType.SEASON_COIN] = 900,
    };

    protected internal override void SetUp()
    {
        Listen<CharacterCreated>(e => Furnish(e.Character), BeforeOthers);
        Listen<CharacterCreated>(e => Rest(e.Character), Last);
    }

    private void Furnish(Character player)
    {
        var level = player.Sample switch
        {
            Sample.Veteran => VeteranLevel,
            Sample.Simulated => Dice.Next(8, SimulatedLevelLimit),
            Sample.Hero or Sample.Newcomer => Story.FirstTownQuestLevel,
            _ => 1,
        };
        var row = player.LevelRow(level);
        var growth = player.Saved<Growth>();
        growth.CreatedAt = player.Sample == Sample.Veteran ? Time.Now - VeteranAgeSeconds : Time.Now;
        growth.Level = level;
        growth.Exp = row.Long("Exp");
        growth.Hair = FirstHair(player.Class);

        var purse = player.Saved<Purse>().Balances;
        purse[EPropertType.GOLD] = StartingGold;
        if (player.Sample == Sample.Veteran)
        {
            growth.Exp += row.Long("Lv_Up_Need_Exp") * 2 / 5;
            growth.SpentPoints = StatPoints.Recommended(player, level - VeteranFreePoints);
            foreach (var (kind, amount) in VeteranMoney)
                purse[kind] = amount;
        }
        else if (player.IsSimulated)
        {
            growth.SpentPoints = StatPoints.Recommended(player, level);
            purse[EPropertType.SEASON_SCORE] = SimulatedSeasonScore(player);
        }

        Use<Skills>().FitToLevel(player);
        Rest(player);
    }

    /// <summary>
    /// A simulated hero's season points, from dice of its own so that the world's dice stay as they were; below what
    /// a season achievement's first claim pays, so that a hero who claims one leads the season's ranking.
    /// </summary>
    private static long SimulatedSeasonScore(Character player) =>
        new Random(unchecked((int)player.Id)).Next(1, SimulatedSeasonSteps) * SeasonScoreStep;

    private void Rest(Character player)
    {
        Use<Stats>().Refresh(player);
        Use<Vitals>().Restore(player);
    }

    internal static byte FirstHair(EPlayerClass playerClass) =>
        (byte)
            TableSet
                .Sample["CustomizeData"]
                .First(row => row.Enum<EPlayerClass>("PlayerClass") == playerClass)
                .Int("Index");
}
