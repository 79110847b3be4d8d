using Qel.Content;
using static Qel.GameDefine.ETDestroySubType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The defence rebuilds its portals, its keep gate and its guards during a siege, at the keeper: each a few times, for
/// gold or dia, and with a common wait after every rebuild.
/// </summary>
public sealed class SiegeRebuilding : Feature
{
    private const byte Defence = 1;
    private const int Destroyable = (int)EObjectBaseType.OT_OBJECT_DESTROY;
    private const int Guard = (int)EObjectBaseType.OT_ACTOR_NPC_ACTION;

    /// <summary>The settings of a kind of rebuild: how often, in what money and for how much.</summary>
    private sealed record Price(string Count, string Currency, string Amount)
    {
        public static Price Of(string prefix) =>
            new($"{prefix}_Regen_Cnt", $"{prefix}_Regen_Money_Type", $"{prefix}_Regen_Money_Value");
    }

    private static readonly Price GuardPrice = new(
        "Siege_NPC_Regen_Cnt",
        "Siege_NPC_Regen_MoneyType",
        "Siege_NPC_Regen_Money_Value"
    );

    private static TableRow Rules => SiegeStages.Rules;

    protected internal override void SetUp()
    {
        On(CS_GUILD_SIEGEWARFARE_OBJ_REGEN_LIST_REQ, (player, request) =>
        {
            request.Skip(sizeof(uint));
            SendList(player);
        });
        On(CS_GUILD_SIEGEWARFARE_OBJ_REGEN_REQ, Rebuild)
            .RefusesWith(code =>
                new CNetMsg(SC_GUILD_SIEGEWARFARE_OBJ_REGEN_ACK)
                    .Add(0u)
                    .Add(0L)
                    .Add(Time.Now)
                    .Add(0)
                    .Add(0)
                    .Add((int)code)
                    .Add(0)
            );
    }

    /// <summary>The sub-types that the defence may rebuild, with the settings of their count and price.</summary>
    private static Price? SettingsOf(ETDestroySubType kind) =>
        kind switch
        {
            E_SIEGEWAR_ONLY_DEFENSE_TEAM_PORTAL or E_SIEGEWAR_NORMAL_MAP_PORTAL_A or E_SIEGEWAR_NORMAL_MAP_PORTAL_B =>
                Price.Of("Siege_Portal"),
            E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE => Price.Of("Siege_Door"),
            _ => null,
        };

    private CastleObjects? DefendedBy(Character player) =>
        Use<SiegeFight>().IsFighting && player.Avatar.Team == Defence
            ? Use<SiegeFight>().ObjectsOf(player.MapId)
            : null;

    private IReadOnlyCollection<Npc> GuardsOf(CastleObjects? objects) =>
        objects is null ? [] : Use<CastleGuards>().Of(objects.Zone);

    /// <summary>The object or guard that a rebuild names, with its price; nothing for what may not be rebuilt.</summary>
    private (PlacedCreature? Thing, Price? Settings) Rebuildable(CastleObjects objects, int type, uint batch) =>
        type switch
        {
            Destroyable when objects.Find(batch) is { } thing => (thing, SettingsOf(CastleObjects.SubTypeOf(thing))),
            Guard when Use<CastleGuards>().Find(objects.Zone, batch) is { } guard => (guard, GuardPrice),
            _ => (null, null),
        };

    private void SendList(Character player)
    {
        var objects = DefendedBy(player);
        var things = objects?.All.Where(thing => SettingsOf(CastleObjects.SubTypeOf(thing)) is not null) ?? [];
        List<(int Type, PlacedCreature Thing)> rebuildable =
        [
            .. things.Select(thing => (Destroyable, (PlacedCreature)thing)),
            .. GuardsOf(objects).Select(guard => (Guard, (PlacedCreature)guard)),
        ];
        var list = new CNetMsg(SC_GUILD_SIEGEWARFARE_OBJ_REGEN_LIST_ACK).Add(player.Id);
        list.Add(objects?.LastRebuild ?? 0).Add(Time.Now).Add(rebuildable.Count);
        foreach (var (type, thing) in rebuildable)
        {
            list.Add(type).Add((int)thing.Id).Add(thing.Hp).Add(thing.MaxHp).Add((int)thing.Batch);
            list.Add(objects!.Rebuilds.GetValueOrDefault(thing.Batch));
        }
        player.Send(list);
    }

    private void Rebuild(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint));
        var (type, batch) = (request.GetInt(), (uint)request.GetInt());
        var objects = DefendedBy(player);
        Require(objects is not null, ERR_NO_PERMISSION);
        var (thing, settings) = Rebuildable(objects, type, batch);
        Require(thing is not null && settings is not null, ERR_WRONG_PARAMETER);
        Require(thing.Hp < thing.MaxHp, ERR_WRONG_PARAMETER);
        int done = objects.Rebuilds.GetValueOrDefault(batch);
        Require(done < Rules.Int(settings.Count), ERR_WRONG_PARAMETER);
        Require(Time.Now >= objects.LastRebuild + Rules.Int("Siege_Regen_Cooltime"), ERR_CASTLE_NORMAL_OPEN_COOLTIME);
        Use<Wallet>().Spend(player, (EPropertType)Rules.Int(settings.Currency), Rules.Int(settings.Amount));

        if (type == Guard)
            Use<CastleGuards>().Rebuild(objects.Zone, batch);
        else
            SiegeFight.AnnounceHealth(objects.Rebuild(batch, Use<Zones>().NewId));
        objects.Rebuilds[batch] = done + 1;
        objects.LastRebuild = Time.Now;

        // The panel shows this count as the rebuilds that are left, so that is what it is told.
        int left = Rules.Int(settings.Count) - done - 1;
        var answer = new CNetMsg(SC_GUILD_SIEGEWARFARE_OBJ_REGEN_ACK).Add(player.Id).Add(objects.LastRebuild);
        player.Send(answer.Add(Time.Now).Add(type).Add((int)batch).Add((int)ERR_SUCCESS).Add(left));
    }
}
