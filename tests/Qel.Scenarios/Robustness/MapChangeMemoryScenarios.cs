namespace Qel.Scenarios;

public sealed class MapChangeMemoryScenarios
{
    private const long Megabyte = 1024 * 1024;

    /// <summary>
    /// A map's models, pictures and sounds go with the map. Each of these maps takes 3 to 14 MB while the player is on
    /// it; a client that kept their assets after leaving would end some 24 MB up on the map that it started on.
    /// </summary>
    [Fact]
    public void Maps_left_behind_leave_their_assets_behind() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The sandbox's first save builds and keeps some 4 MB of its own: save once before measuring.
            game.Server.Save();
            var home = CMapManager.s_Instance.MapID;
            var heapBefore = Heap();

            foreach (var map in (uint[])[SampleMaps.Crypt, SampleMaps.Frostpine, SampleMaps.Field])
            {
                game.Command($"/warp {map}");
                game.UntilInMap(map);
                game.Command($"/warp {home}");
                game.UntilInMap(home);
            }

            var kept = Heap() - heapBefore;
            Console.WriteLine($"Three maps visited and left: the heap grew by {kept / 1024} KB.");
            // Some 3.6 MB in a sound run, nearly all of it kept at the first change of map.
            Assert.InRange(kept, long.MinValue, 8 * Megabyte);
        });

    private static long Heap() => GC.GetTotalMemory(forceFullCollection: true);
}
