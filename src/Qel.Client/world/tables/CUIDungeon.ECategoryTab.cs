namespace Qel;

partial class CUIDungeon
{
    /// <summary>The tab of the dungeon windows that lists a dungeon.</summary>
    public enum ECategoryTab
    {
        None = 0,
        Special = 1,
        Special_2 = 2,
        Special_3 = 3,
        Special_4 = 4,
        Special_5 = 5,
        Event = 99,
        CrossWorld_Chaos = 313,
        CrossWorld_GardenEternal = 314,
    }
}
