using Qel.Content;

namespace Qel.Tests;

public class MapTests
{
    private const string Kit =
        PlainLand.Kit
        + """
            prop wall block=3,.2
              box grass 3 1 .2
            prop bridge deck=1.5,.6,6
              box grass 1.5 .1 6
            map 1 size=30 climate=plain
              open box=2,2,28,28
              water width=4 | -9 15 | 40 15
              start 1 at=5,5
            """;

    [Theory]
    [InlineData("", 20, 10, true)]
    [InlineData("", 0, 5, false)]
    [InlineData("", 20, 15, false)]
    [InlineData("", 20, 24, false)]
    [InlineData("put bridge | 10 15", 20, 24, true)]
    [InlineData("put bridge | 10 15 90", 20, 24, false)]
    [InlineData("put wall | 20 7 45", 22, 5, false)]
    [InlineData("put wall | 20 7 45", 22, 9, true)]
    public void OnlyGroundThatCanBeReachedIsWalkable(string line, int x, int z, bool walkable) =>
        Assert.Equal(walkable, GridOf(line).IsWalkable(new Vector2(x, z)));

    [Fact]
    public void ABridgeCarriesItsCellsAboveTheWater() =>
        Assert.Equal(Terrain.Level + 0.6f, GridOf("put bridge | 10 15").At(new Vector2(10, 15)).Y, 0.01f);

    /// <summary>A flood lies as see-through water over ground that one still walks on, and steps there splash.</summary>
    [Fact]
    public void AFloodLiesOverGroundThatStaysWalkable()
    {
        const int WaterFooting = 1;
        var library = new ArtLibrary();
        library.Add("kit", $"{Kit}\n  flood box=16,2,28,9 depth=.2");
        var land = new Landscape(new MapDescription(library.Find("map", "1")!, library));
        var grid = new CellGrid(land);
        int Cell(int x, int z) => z * grid.Size + x;

        Assert.Equal(GridOf("").Walkable, grid.Walkable);
        Assert.Equal((WaterFooting, 0), (grid.Materials[Cell(20, 5)], grid.Materials[Cell(8, 5)]));
        var surface = land.Ground.Facets.Where(facet => facet.Paint.Finish == Finish.StillWater).ToList();
        Assert.NotEmpty(surface);
        foreach (Corner corner in surface.SelectMany(facet => (Corner[])[facet.A, facet.B, facet.C]))
        {
            Assert.Equal(Terrain.Level + 0.2f, corner.Position.Y, 0.001f);
            Assert.InRange(corner.Alpha, 0.1f, 0.9f);
            Assert.InRange(corner.Position.X, 15.9f, 28.1f);
        }
    }

    /// <summary>
    /// A white patch of radius 4 on black grass fades into it over a narrow band at its edge, as a road does: with a
    /// hard edge a patch of trodden earth reads as a stain. Only the band is half-toned.
    /// </summary>
    [Fact]
    public void APatchFadesIntoTheGrassAtItsEdge()
    {
        var library = new ArtLibrary();
        library.Add("kit", $"{Kit}\n  patch #FFFFFF at=14,23 radius=4");
        var land = new Landscape(new MapDescription(library.Find("map", "1")!, library));
        var middle = new Vector2(14, 23);

        var halfToned = land
            .Ground.Facets.Where(facet => facet.Paint.Rgb.X is > 0.3f and < 0.7f)
            .Select(facet => Vector2.Distance(new Vector2(facet.Centre.X, facet.Centre.Z), middle))
            .ToList();
        Assert.NotEmpty(halfToned);
        Assert.All(halfToned, distance => Assert.InRange(distance, 3.5f, 4.5f));
    }

    [Fact]
    public void AMistakeNamesItsLine()
    {
        Assert.StartsWith("kit:14", Assert.Throws<ContentException>(() => GridOf("put castle | 9 9")).Message);
        Assert.StartsWith("kit:14", Assert.Throws<ContentException>(() => GridOf("river at=9,9")).Message);
    }

    [Fact]
    public void AVariantHasOnlyPlacementsOfItsOwn()
    {
        var library = new ArtLibrary();
        library.Add("kit", $"{Kit}\nmap 2 size=30 climate=plain scene=1\n  start 1 at=6,6\n  open box=2,2,9,9");
        var failure = Assert.Throws<ContentException>(() => new MapDescription(library.Find("map", "2")!, library));
        Assert.StartsWith("kit:16: this map shows the land of map 1", failure.Message);

        var plain = new ArtLibrary();
        plain.Add("kit", $"{Kit}\nmap 2 size=30 climate=plain scene=1\n  start 1 at=6,6");
        Assert.True(new MapDescription(plain.Find("map", "1")!, plain).HasBatchScene);
        Assert.Equal("1", new MapDescription(plain.Find("map", "2")!, plain).SceneOwner?.Name);
    }

    [Fact]
    public void EveryMapAgreesWithTheTablesAndLeadsSomewhere()
    {
        string built = ContentBuilder.EnsureBuilt();
        TableSet tables = TableSet.Sample;
        Assert.NotEmpty(tables["MapData_New"]);
        foreach (TableRow row in tables["MapData_New"])
        {
            MapPlan plan = Assert.IsType<MapPlan>(MapPlan.Find(built, row.UInt("Index")));
            Assert.Equal((row.Int("MapSizeX"), row.Int("MapSizeZ")), (plan.Width, plan.Depth));
            Assert.Contains(plan.Portals, portal => portal.Batch == row.UInt("Base_Potal_ID"));
            Assert.All(plan.Heights.Where((_, cell) => plan.Walkable[cell]), height => Assert.True(height > 0.001f));
            Assert.Distinct(plan.Fixtures.Select(fixture => fixture.Batch));
            foreach (PortalPlan exit in plan.Portals.Where(portal => portal.ExitMap != 0))
                Assert.Contains(MapPlan.Find(built, exit.ExitMap)!.Portals, entry => entry.Batch == exit.ExitPortal);

            string[] pictures =
            [
                $"UITexture/Map/MiniMap/{row.Text("MinimapName")}.png",
                $"UITexture/Loading/{row.Text("Loading_Img_Name")}.png",
            ];
            Assert.All(pictures, picture => Assert.True(File.Exists(Path.Combine(built, picture))));
        }
    }

    /// <summary>
    /// A player who walks to a map's boss, and back once it has fallen, meets no elite on the way: elites wait in
    /// halls of their own, for those who seek them out.
    /// </summary>
    [Fact]
    public void NoEliteWaitsOnTheWayToABoss()
    {
        string built = ContentBuilder.EnsureBuilt();
        TableSet tables = TableSet.Sample;
        EMonsterType GradeOf(SpawnPlan spawn) =>
            tables["MonsterData_New"].Get(spawn.Monster).Enum<EMonsterType>("Grade");

        foreach (TableRow row in tables["MapData_New"])
        {
            MapPlan plan = MapPlan.Find(built, row.UInt("Index"))!;
            var elites = plan.Monsters.Where(spawn => GradeOf(spawn) == EMonsterType.MT_ELITE).ToList();
            foreach (SpawnPlan boss in plan.Monsters.Where(spawn => GradeOf(spawn) == EMonsterType.MT_BOSS))
            {
                List<Vector2> way = WayBetween(plan, plan.Start, boss.Center);
                Assert.NotEmpty(way);
                foreach (SpawnPlan elite in elites)
                {
                    var centre = new Vector2(elite.Center.X, elite.Center.Z);
                    float nearest = way.Min(cell => Vector2.Distance(cell, centre));
                    Assert.True(
                        nearest > elite.Radius + Sandbox.MonsterMinds.NoticeRange,
                        $"Map {plan.MapId}: monster {elite.Monster} waits {nearest:0} m from the way to {boss.Monster}"
                    );
                }
            }
        }
    }

    /// <summary>
    /// Every map's elites meet a hero one at a time: wherever in their grounds they stroll, a hero whom one of them can
    /// strike stands beyond the notice of every other elite, whether they share a pack or stand apart, and of every
    /// other pack that attacks first, but the elite's own guards. Beside the crypt's black knights, the hellhounds
    /// came at the hero who fought either.
    /// </summary>
    [Fact]
    public void EveryMapsElitesMeetTheHeroOneAtATime()
    {
        string built = ContentBuilder.EnsureBuilt();
        TableSet tables = TableSet.Sample;
        TableRow RowOf(SpawnPlan spawn) => tables["MonsterData_New"].Get(spawn.Monster);
        bool IsElite(SpawnPlan spawn) => RowOf(spawn).Enum<EMonsterType>("Grade") == EMonsterType.MT_ELITE;
        float Strikes(SpawnPlan spawn) => RowOf(spawn).Float("Radius") + Sandbox.MonsterMinds.MeleeReach;

        var crowded = new List<string>();
        var elites = 0;
        foreach (TableRow map in tables["MapData_New"])
        {
            List<SpawnPlan> packs = MapPlan.Find(built, map.UInt("Index"))!.Monsters;
            SpawnPlan[] grounds = [.. packs.Where(IsElite).SelectMany(spawn => Enumerable.Repeat(spawn, spawn.Count))];
            elites += grounds.Length;
            void CheckApart(SpawnPlan one, SpawnPlan other, float strikes)
            {
                float apart = StandsApart(one, other, strikes);
                if (apart <= Sandbox.MonsterMinds.NoticeRange)
                    crowded.Add(
                        $"map {map.Text("Index")}: a hero whom monster {one.Monster} at {one.Center.X:0},{one.Center.Z:0} strikes may stand {apart:0.0} m from monster {other.Monster} at {other.Center.X:0},{other.Center.Z:0}"
                    );
            }

            for (int first = 0; first < grounds.Length; first++)
            for (int second = first + 1; second < grounds.Length; second++)
            {
                (SpawnPlan one, SpawnPlan other) = (grounds[first], grounds[second]);
                CheckApart(one, other, Math.Max(Strikes(one), Strikes(other)));
            }

            IEnumerable<SpawnPlan> aggressive = packs.Where(pack => !IsElite(pack) && RowOf(pack).Bool("Tendency"));
            foreach (SpawnPlan elite in packs.Where(IsElite))
            foreach (SpawnPlan other in aggressive.Where(pack => pack.Guards != elite.Monster))
                CheckApart(elite, other, Strikes(elite));
        }

        Assert.True(elites > 0);
        Assert.Empty(crowded);
    }

    /// <summary>
    /// The monsters that a story quest sends its hero to defeat stroll beyond the notice of every other pack that
    /// attacks first, but a boss's own guards: a hero whom one of them strikes wakes no other kind, where the crypt's
    /// bones strolled up to the archers and led their hunter under four bows at once. Nor does he wake another pack of
    /// his quarry: the fen's soldiers, the pass's orcs and spiders and the crypt's wraiths and bones stand in packs of
    /// three at most, as one pack struck him five at once.
    /// </summary>
    [Fact]
    public void TheQuarryOfAStoryHuntStrollsApartFromOtherPacks() =>
        Assert.Empty(CrowdedHunts(Sandbox.MonsterMinds.MeleeReach));

    /// <summary>
    /// A hero who shoots his story quarry at the edge of its grounds, from as far as his bow or bolt carries, stands
    /// beyond the notice of every other pack that attacks first, of its kind or another, but a boss's own guards: one
    /// that wakes joins his fight, and a pack of his quarry that wakes comes at him whole beside the one that he shot.
    /// By the passage into the crypt's hall of bones, the archers woke to heroes who shot the bones from the hall's east
    /// side, though one who struck them with a blade stood beyond their notice.
    /// </summary>
    [Fact]
    public void NoPackThatAttacksFirstWakesToAHeroWhoShootsHisQuarry() =>
        Assert.Empty(CrowdedHunts(SandboxMonsterChaseTests.BowReach));

    /// <summary>
    /// Where a hero who strikes a story hunt's quarry at the edge of its grounds, from as far past its body as the
    /// reach, may stand within the notice of another pack that attacks first, but a boss's own guards.
    /// </summary>
    private static List<string> CrowdedHunts(float reach)
    {
        string built = ContentBuilder.EnsureBuilt();
        var crowded = new List<string>();
        var pairs = 0;
        foreach (TableRow quest in StoryHunts())
        {
            uint hunted = quest.UInt("Mission_Clear_Id");
            float strikes = TableSet.Sample["MonsterData_New"].Get(hunted).Float("Radius") + reach;
            List<SpawnPlan> packs = MapPlan.Find(built, quest.UInt("Mission_Map_Id"))!.Monsters;
            IEnumerable<SpawnPlan> others = packs.Where(pack => pack.Guards != hunted && AttacksFirst(pack));
            foreach (SpawnPlan quarry in packs.Where(pack => pack.Monster == hunted))
            foreach (SpawnPlan other in others.Where(pack => !ReferenceEquals(pack, quarry)))
            {
                pairs++;
                float apart = StandsApart(quarry, other, strikes);
                if (apart <= Sandbox.MonsterMinds.NoticeRange)
                    crowded.Add(
                        $"{quest.Text("Index")}: a hero who strikes monster {hunted} at {quarry.Center.X:0},{quarry.Center.Z:0} from {reach:0.0} m may stand {apart:0.0} m from monster {other.Monster} at {other.Center.X:0},{other.Center.Z:0}"
                    );
            }
        }

        Assert.True(pairs > 0);
        return crowded;
    }

    private static bool AttacksFirst(SpawnPlan pack) => MonsterRow(pack).Bool("Tendency");

    private static TableRow MonsterRow(SpawnPlan pack) => TableSet.Sample["MonsterData_New"].Get(pack.Monster);

    /// <summary>The story's quests that send the hero to fell monsters of a kind: to defeat them or to take their spoils.</summary>
    private static IEnumerable<TableRow> StoryHunts() =>
        Sandbox.Quests.Table.Where(quest =>
            Sandbox.Quests.TypeOf(quest) == EQuestType.QT_MAIN
            && quest.Enum<EQuestMissionType>("Mission_Type")
                is EQuestMissionType.QMT_KILL
                    or EQuestMissionType.QMT_QUEST_ITEM_GET
        );

    /// <summary>
    /// How near another monster may come to a hero whom the hunted one strikes, with both at the edges of their grounds.
    /// </summary>
    private static float StandsApart(SpawnPlan hunted, SpawnPlan other, float strikes) =>
        Sandbox.Ground.Distance(hunted.Center, other.Center) - hunted.Radius - other.Radius - strikes;

    /// <summary>
    /// The attack button puts monsters that attack first before all others, however far off; so a field's boss waits
    /// to be challenged, and the button never walks a hero hunting beside it into it from afar.
    /// </summary>
    [Fact]
    public void NoFieldBossAttacksFirst()
    {
        string built = ContentBuilder.EnsureBuilt();
        TableSet tables = TableSet.Sample;
        var eager = new List<string>();
        foreach (TableRow row in tables["MapData_New"].Where(row => row.Enum<EMapType>("MapType") == EMapType.MT_FIELD))
        {
            foreach (SpawnPlan spawn in MapPlan.Find(built, row.UInt("Index"))!.Monsters)
            {
                TableRow monster = tables["MonsterData_New"].Get(spawn.Monster);
                if (monster.Enum<EMonsterType>("Grade") == EMonsterType.MT_BOSS && monster.Bool("Tendency"))
                    eager.Add($"map {row.Cell("Index")}: {monster.Text("Name")}");
            }
        }
        Assert.Empty(eager);
    }

    /// <summary>The cells of a shortest walk from one point to another, or none when there is no walk.</summary>
    private static List<Vector2> WayBetween(MapPlan plan, Vector3 from, Vector3 to)
    {
        int CellOf(Vector3 point) => (int)MathF.Round(point.Z) * plan.Width + (int)MathF.Round(point.X);
        int start = CellOf(from);
        int goal = CellOf(to);
        var cameFrom = new Dictionary<int, int> { [start] = start };
        var frontier = new Queue<int>([start]);
        while (frontier.Count > 0 && !cameFrom.ContainsKey(goal))
        {
            int cell = frontier.Dequeue();
            (int x, int z) = (cell % plan.Width, cell / plan.Width);
            foreach ((int dx, int dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                (int nx, int nz) = (x + dx, z + dz);
                int next = nz * plan.Width + nx;
                bool inside = nx >= 0 && nz >= 0 && nx < plan.Width && nz < plan.Depth;
                if (inside && plan.Walkable[next] && cameFrom.TryAdd(next, cell))
                    frontier.Enqueue(next);
            }
        }

        List<Vector2> way = [];
        for (int cell = goal; cameFrom.ContainsKey(goal) && cell != start; cell = cameFrom[cell])
            way.Add(new Vector2(cell % plan.Width, cell / plan.Width));
        return way;
    }

    private static CellGrid GridOf(string line)
    {
        var library = new ArtLibrary();
        library.Add("kit", $"{Kit}\n  {line}");
        return new CellGrid(new Landscape(new MapDescription(library.Find("map", "1")!, library)));
    }
}
