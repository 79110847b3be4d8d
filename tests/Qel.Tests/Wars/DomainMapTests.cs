/*
 * Drives the territory map through showing, hiding and its two answers, and checks the loading
 * circle and the static marker tables. The domain answer comes first and leaves the circle up; the
 * siege answer after it takes it down. Both tables are shared by all maps, so a map that goes may
 * remove only its own markers.
 */
namespace Qel.Tests;

/// <summary>The territory map puts its loading circle up for its answers and never leaves it up when it is hidden.</summary>
public sealed class DomainMapTests : LoggedInTest
{
    [Fact]
    public void Hiding_the_map_before_its_answers_take_the_loading_circle_down()
    {
        StandInWindows.Manager();
        var map = Assets.Load<Template>("UI/Map_Domain")!.Instantiate().FindComponent<CUIDomainMap>()!;
        map.UIInitial();
        map.SetVisible(false);

        map.SetVisible(true);
        Assert.True(CLoading.Circle);
        Assert.Equal(5, CUIDomainMapMainSlot.DicDomains.Count);
        map.SetVisible(false);
        Assert.False(CLoading.Circle);

        // The chain of answers lowers it once.
        map.SetVisible(true);
        // Each marker gets its record before the answer is handled, as the map's own keys decide
        // which domains are needed.
        foreach (int domain in CUIDomainMapMainSlot.DicDomains.Keys)
            Data.dicDomainMapInfo[domain] = new CNetData.CDomainMapInfo { m_nDomainIndex = domain };
        map.ResDomainMapInfo();
        Assert.True(CLoading.Circle);
        foreach (int castle in CUISiegeMapMainSlot.DicSieges.Keys)
            Data.dicSiegeMapInfo[castle] = new CNetData.CSiegeMapInfo { m_nMapIndex = castle };
        map.ResSiegeMapInfo();
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void A_map_that_goes_leaves_the_markers_of_a_newer_one()
    {
        StandInWindows.Manager();
        var older = Assets.Load<Template>("UI/Map_Domain")!.Instantiate();
        var newer = Assets.Load<Template>("UI/Map_Domain")!.Instantiate();
        // The older map goes after the newer one has filled the same keys, so clearing by key
        // alone would empty the newer map's entries.
        older.Destroy();
        Frame.Step(0);

        Assert.Equal(5, CUIDomainMapMainSlot.DicDomains.Count);
        Assert.All(CUIDomainMapMainSlot.DicDomains.Values, marker => Assert.Same(newer, marker.Node.Root));
        Assert.Equal(3, CUISiegeMapMainSlot.DicSieges.Count);
        newer.Destroy();
        Frame.Step(0);
        Assert.Empty(CUIDomainMapMainSlot.DicDomains);
    }
}
