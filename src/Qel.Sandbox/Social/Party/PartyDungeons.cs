namespace Qel.Sandbox;

/// <summary>
/// A party plays a dungeon together: members who enter the same dungeon share one zone of it, where a hero alone has
/// his own. Party ids lie above every character's, so a party's zone is never a hero's.
/// </summary>
public sealed class PartyDungeons : Feature
{
    protected internal override void SetUp() => Listen<PickingInstance>(ShareWithParty);

    private void ShareWithParty(PickingInstance picking)
    {
        var isDungeon = Zones.Maps.Find(picking.MapId)?.Enum<EMapType>("MapType") == EMapType.MT_DUNGEON;
        if (isDungeon && Use<Parties>().Of(picking.Character) is { } party)
            picking.Instance = (int)party.Id;
    }
}
