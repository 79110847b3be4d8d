using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// A hero long past the story, of the sample veteran's level, finds a daily dungeon, a boss hall, a season floor, the
/// tower's top floors, the chaos rift, a pit of the colosseum and of the world boss, and a map of the hunt schedule
/// made for his level: their foes stand about his level, and he may enter.
/// </summary>
public sealed class FinishedHeroContentTests
{
    private const int Level = SampleCharacters.VeteranLevel;

    /// <summary>How far below the hero the foes of a place made for him may stand.</summary>
    private const int MostBelow = 10;

    /// <summary>The foes that automatic play fells in a minute of his hunts, as the veteran plays them.</summary>
    private const int KillsAMinute = 8;

    /// <summary>
    /// An evening of his hunts, pits and bosses, with the walks and waits between them, should come to about one level:
    /// so an hour of hunting without a break fills at most a level, and three such hours at least one.
    /// </summary>
    private const int FewestMinutesToALevel = 60;

    private const int MostMinutesToALevel = 180;

    /// <summary>An elite or a boss of his level pays at most this share of his level.</summary>
    private const int BossShareOfALevel = 20;

    private static TableSet Tables => TableSet.Sample;

    [Theory]
    [InlineData(EMapType.MT_DUNGEON)]
    [InlineData(EMapType.MT_STYLE_DUNGEON)]
    [InlineData(EMapType.MT_SEASON_DUNGEON)]
    [InlineData(EMapType.MT_CROSSWORLD_CHAOS)]
    [InlineData(EMapType.MT_TOWER_OF_CHALLENGE)]
    public void A_dungeon_of_each_kind_is_made_for_his_level(EMapType kind)
    {
        var made = MapsFor(kind).Where(map => FoesOf(map).All(IsAboutHisLevel)).Select(Name).ToList();

        Assert.NotEmpty(MapsFor(kind));
        Assert.True(made.Count > 0, $"No {kind} has foes of about level {Level}.");
    }

    [Fact]
    public void The_hunt_schedule_has_a_map_made_for_his_level()
    {
        var maps = Tables["Hunt_Schedule"].Select(entry => Zones.Maps.Get(entry.UInt("Map")));

        Assert.Contains(maps.Where(IsOpenTo), map => FoesOf(map).All(IsAboutHisLevel));
    }

    [Fact]
    public void The_colosseum_has_a_pit_whose_waves_are_of_his_level()
    {
        var pits = MapsFor(EMapType.MT_COLOSSEUM_DUNGEON)
            .Select(map => Tables["MapDataDungeon_New"].Get(map.UInt("Index")));
        var foes = pits.Select(pit => PitWave.Of(pit.UInt("Wave_Id")).SelectMany(wave => wave.Foes).ToList());

        Assert.Contains(foes, pit => pit.Count > 0 && pit.All(foe => IsAboutHisLevel(Monster.Table.Get(foe.Monster))));
    }

    [Fact]
    public void The_world_boss_of_his_pit_is_of_his_level_or_above_and_stronger_than_those_of_the_pits_below()
    {
        var pits = Tables["WorldBossData"].OrderBy(pit => pit.Int("Level_Min")).ToList();
        var his = pits.Single(pit => pit.Int("Level_Min") <= Level && Level <= pit.Int("Level_Max"));
        var bosses = pits.ConvertAll(pit => Monster.Table.Get(pit.UInt("WorldBossSpawn")));

        Assert.True(Monster.Table.Get(his.UInt("WorldBossSpawn")).Int("Level") >= Level);
        foreach (var (lower, higher) in bosses.Zip(bosses.Skip(1)))
        {
            Assert.True(higher.Int("Max_HP") > lower.Int("Max_HP"), $"{higher.Text("Name")} has no more life.");
            Assert.True(higher.Int("Attack") > lower.Int("Attack"), $"{higher.Text("Name")} strikes no harder.");
        }
    }

    [Fact]
    public void An_evening_of_his_foes_fills_about_one_level()
    {
        var need = Tables["PlayerLevel_New"].Get((int)EPlayerClass.PC_WARRIOR, Level).Long("Lv_Up_Need_Exp");
        var plain = HisFoes().Where(foe => foe.Enum<EMonsterType>("Grade") == EMonsterType.MT_NONE).ToList();

        Assert.NotEmpty(plain);
        foreach (var foe in plain)
        {
            var minutes = need / (foe.Long("Exp") * KillsAMinute);
            Assert.True(minutes >= FewestMinutesToALevel, $"{foe.Text("Name")} fills his level in {minutes} minutes.");
            Assert.True(minutes <= MostMinutesToALevel, $"{foe.Text("Name")} takes {minutes} minutes to a level.");
        }
        foreach (var foe in HisFoes().Except(plain))
            Assert.True(foe.Long("Exp") * BossShareOfALevel <= need, $"{foe.Text("Name")} pays too much of a level.");
    }

    /// <summary>The foes of the maps, pits and world boss made for his level.</summary>
    private static List<TableRow> HisFoes()
    {
        EMapType[] kinds =
        [
            EMapType.MT_DUNGEON,
            EMapType.MT_STYLE_DUNGEON,
            EMapType.MT_SEASON_DUNGEON,
            EMapType.MT_CROSSWORLD_CHAOS,
            EMapType.MT_TOWER_OF_CHALLENGE,
        ];
        var inMaps = kinds.SelectMany(MapsFor).SelectMany(FoesOf);
        var inPits = MapsFor(EMapType.MT_COLOSSEUM_DUNGEON)
            .Select(map => Tables["MapDataDungeon_New"].Get(map.UInt("Index")))
            .SelectMany(pit => PitWave.Of(pit.UInt("Wave_Id")))
            .SelectMany(wave => wave.Foes)
            .Select(foe => Monster.Table.Get(foe.Monster));
        var bosses = Tables["WorldBossData"]
            .Where(pit => pit.Int("Level_Min") <= Level && Level <= pit.Int("Level_Max"))
            .Select(pit => Monster.Table.Get(pit.UInt("WorldBossSpawn")));
        return [.. inMaps.Concat(inPits).Concat(bosses).Where(IsAboutHisLevel).DistinctBy(foe => foe.UInt("Index"))];
    }

    /// <summary>The maps of a kind that let him in.</summary>
    private static List<TableRow> MapsFor(EMapType kind) =>
        [.. Zones.Maps.Where(map => map.Enum<EMapType>("MapType") == kind && IsOpenTo(map))];

    private static bool IsOpenTo(TableRow map) => map.Int("Level_Min") <= Level && Level <= map.Int("Level_Max");

    private static bool IsAboutHisLevel(TableRow monster) => monster.Int("Level") >= Level - MostBelow;

    private static IEnumerable<TableRow> FoesOf(TableRow map)
    {
        var plan = MapPlan.Find(ContentBuilder.EnsureBuilt(), map.UInt("Index"))!;
        Assert.NotEmpty(plan.Monsters);
        return plan.Monsters.Select(spawn => Monster.Table.Get(spawn.Monster));
    }

    private static string Name(TableRow map) => map.Text("Name");
}
