using System.Xml.Linq;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel.Content;

/// <summary>
/// The castle's objects of a siege. A gate, tower or portal is one breakable thing for the server, and two placements
/// for the client under one batch index: the breakable object that the battle board and the rebuilding panel list, and
/// the fighting-NPC row that the battle HUD reads its gate group, slot and reach from. The keeper and the guards are
/// fighting NPCs.
/// </summary>
internal sealed class SiegePlacements(uint mapId, MapPlan plan, Func<Statement, Vector3> placeOf)
{
    private const int Shown = 1;
    private const string KeeperIcon = "Npc_SiegeKeeper";

    public IEnumerable<XElement> Of(MapDescription map) =>
        [
            .. map.All("siege").SelectMany(CastleObject),
            .. map.All("keeper").Select(line => FightingNpc(line, KeeperIcon)),
            .. map.All("guard").Select(line => FightingNpc(line, null)),
            .. map.All("gate").SelectMany(PeacetimeGate),
        ];

    /// <summary><c>siege INDEX Model batch=N hud=ROW at=x,z [yaw=a]</c></summary>
    private IEnumerable<XElement> CastleObject(Statement line)
    {
        uint batch = (uint)line.ToNumber(line.Required("batch"));
        (Vector3 place, float yaw) = (placeOf(line), line.Yaw);
        plan.Fixtures.Add(new FixturePlan(OT_OBJECT_DESTROY, batch, line.Id(0), place, yaw));

        var breakable = MapObject(OT_OBJECT_DESTROY, batch, line.Id(0), place, yaw);
        breakable.Show($"Object/{line.Word(1)}");
        breakable["m_nShowType"] = Shown;
        yield return breakable.Element;

        var hudRow = new PlacementNode("CEditorNpcAction", "m_npcProperties", OT_ACTOR_NPC_ACTION, mapId, batch);
        hudRow.Place(place, yaw);
        hudRow["m_nDBIndex"] = (uint)line.ToNumber(line.Required("hud"));
        hudRow["m_nShowType"] = Shown;
        yield return hudRow.Element;
    }

    /// <summary><c>gate INDEX Model batch=N part=M at=x,z [yaw=a]</c>, where M is the batch index of the siege's gate.</summary>
    private IEnumerable<XElement> PeacetimeGate(Statement line)
    {
        uint batch = (uint)line.ToNumber(line.Required("batch"));
        uint part = (uint)line.ToNumber(line.Required("part"));
        (Vector3 place, float yaw) = (placeOf(line), line.Yaw);
        plan.Fixtures.Add(new FixturePlan(OT_OBJECT_INTERACTION, batch, line.Id(0), place, yaw, Part: part));

        var device = MapObject(OT_OBJECT_INTERACTION, batch, line.Id(0), place, yaw);
        device.Show($"Object/{line.Word(1)}");
        device["m_nShowType"] = Shown;
        yield return device.Element;

        // Only the keeper's list reads this one: nothing stands under it in the map.
        yield return MapObject(OT_OBJECT_DESTROY, part, part, place, yaw).Element;
    }

    private PlacementNode MapObject(GameDefine.EObjectBaseType kind, uint batch, uint index, Vector3 place, float yaw)
    {
        var node = new PlacementNode("CEditorObject", "m_objectProperties", kind, mapId, batch);
        node.Place(place, yaw);
        node["m_objectType"] = kind;
        node["m_nDBIndex"] = index;
        return node;
    }

    /// <summary>
    /// <c>keeper INDEX Model batch=N at=x,z [yaw=a]</c>, the fighting NPC who rebuilds the castle, marked on the
    /// minimap; <c>guard</c> the same for one who guards it.
    /// </summary>
    private XElement FightingNpc(Statement line, string? icon)
    {
        uint batch = (uint)line.ToNumber(line.Required("batch"));
        (Vector3 place, float yaw) = (placeOf(line), line.Yaw);
        plan.Fixtures.Add(new FixturePlan(OT_ACTOR_NPC_ACTION, batch, line.Id(0), place, yaw));

        var node = new PlacementNode("CEditorNpcAction", "m_npcProperties", OT_ACTOR_NPC_ACTION, mapId, batch);
        node.Place(place, yaw);
        node.Show($"Actor/Npc/{line.Word(1)}", $"Npc_{line.Word(1)}");
        node["m_nDBIndex"] = line.Id(0);
        node["m_nShowType"] = Shown;
        if (icon is not null)
            node["m_nIconType"] = icon;
        return node.Element;
    }
}
