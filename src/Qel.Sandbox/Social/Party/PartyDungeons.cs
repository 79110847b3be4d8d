namespace Qel.Sandbox;

/// <summary>
/// A party plays a dungeon together: members who enter the same dungeon share one zone of it, where a hero alone has
/// his own. Party ids lie above every character's, so a party's zone is never a hero's.
/// </summary>
public sealed class PartyDungeons : Feature
{
    protected internal override void SetUp() => Listen<PickingInstance>(ShareWithParty);

    public static bool IsDungeon(uint mapId) =>
        Zones.Maps.Find(mapId)?.Enum<EMapType>("MapType") == EMapType.MT_DUNGEON;

    private void ShareWithParty(PickingInstance picking)
    {
        if (IsDungeon(picking.MapId) && Use<Parties>().Of(picking.Character) is { } party)
            picking.Instance = (int)party.Id;
    }
}
