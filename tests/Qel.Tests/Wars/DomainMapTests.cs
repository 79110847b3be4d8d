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
        foreach (int domain in CUIDomainMapMainSlot.DicDomains.Keys)
            Data.dicDomainMapInfo[domain] = new CNetData.CDomainMapInfo { m_nDomainIndex = domain };
        map.ResDomainMapInfo();
        Assert.True(CLoading.Circle);
        foreach (int castle in CUISiegeMapMainSlot.DicSieges.Keys)
            Data.dicSiegeMapInfo[castle] = new CNetData.CSiegeMapInfo { m_nMapIndex = castle };
        map.ResSiegeMapInfo();
        Assert.False(CLoading.Circle);
    }
}
