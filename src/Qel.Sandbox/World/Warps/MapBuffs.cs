namespace Qel.Sandbox;

/// <summary>Keeps a map's buff on a player for as long as it stays there.</summary>
public sealed class MapBuffs : Feature
{
    protected internal override void SetUp() => Listen<MapEntered>(e => Swap(e.Character, e.MapId));

    private void Swap(Character player, uint mapId)
    {
        var own = Zones.Maps.Get(mapId).UInt("Map_Buff");
        foreach (var buff in Zones.Maps.Select(map => map.UInt("Map_Buff")).Distinct())
        {
            if (buff != own && Use<Buffs>().Has(player, buff))
                Use<Buffs>().Remove(player, buff);
        }

        if (own != 0)
            Use<Buffs>().Add(player, own);
    }
}
