/*
 * Answers four requests about a castle between sieges: reading the gate, moving it, listing the
 * objects and restoring a fallen one. SetUp ties each request to a handler, and each handler finds
 * the castle through HeldBy, so a player acts only on the castle of the own guild. Gate moves and
 * restores are refused while SiegeFight is fighting. The gate's state, its rest and the times of
 * restores live on the saved Castle, the objects themselves with SiegeFight.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The castle's keeper outside battle: the holder's master opens and closes the castle gate, which then rests a
/// while, and the holder restores the castle's fallen objects for a price, each after a cool-down of its own.
/// </summary>
public sealed class CastleKeeping : Feature
{
    private const int Destroyable = (int)EObjectBaseType.OT_OBJECT_DESTROY;

    private CastleRoll Castles => World.Saved<CastleRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private static Content.TableRow Rules => SiegeStages.Rules;

    protected internal override void SetUp()
    {
        On(CS_ZONE_CASTLE_NORMAL_INFO_REQ, SendGate);
        On(CS_ZONE_CASTLE_NORMAL_WALL_OPEN_REQ, MoveGate);
        On(CS_ZONE_CASTLE_NORMAL_OBJ_REGEN_LIST_REQ, SendObjects);
        // Restore sends only the success answer itself; a failed Require ends it, and this builds
        // the refusal with the same five fields: player, type, batch, code and a closing 0.
        On(CS_ZONE_CASTLE_NORMAL_OBJ_REGEN_REQ, Restore)
            .RefusesWith(code =>
                new CNetMsg(SC_ZONE_CASTLE_NORMAL_OBJ_REGEN_ACK).Add(0u).Add(0).Add(0).Add((int)code).Add(0)
            );
    }

    /// <summary>The castle that the player's guild holds.</summary>
    private Castle? HeldBy(Character player) => Guilds.Of(player.Id) is { } guild ? Castles.OwnedBy(guild.Id) : null;

    /// <summary>
    /// Seconds until the gate may move again, floored at 0: a rest until 500 gives 30 at time 470
    /// and 0 at 520.
    /// </summary>
    private int GateRest(Castle castle) => (int)Math.Max(0, castle.GateRestsUntil - Time.Now);

    private void SendGate(Character player, CNetMsg request)
    {
        request.GetUInt();
        var castle = HeldBy(player);
        var answer = new CNetMsg(SC_ZONE_CASTLE_NORMAL_INFO_ACK).Add(player.Id);
        player.Send(answer.Add(castle?.GateOpen == true ? 1 : 0).Add(castle is null ? 0 : GateRest(castle)));
    }

    /// <summary>The gate answers with its state whatever the outcome, so that the keeper shows it as it is.</summary>
    private void MoveGate(Character player, CNetMsg request)
    {
        request.GetUInt();
        bool open = request.GetInt() != 0;
        var castle = HeldBy(player);
        var code = GateRefusal(player, castle);
        // Success means that GateRefusal has ruled out a missing castle. Opening and closing both
        // start the rest, and the answer is built afterwards so that it carries the new state.
        if (code == ERR_SUCCESS)
        {
            castle!.GateOpen = open;
            castle.GateRestsUntil = Time.Now + Rules.Int("Siege_Normal_Door_Open_Cooltime");
        }
        var answer = new CNetMsg(SC_ZONE_CASTLE_NORMAL_WALL_OPEN_ACK).Add(player.Id);
        answer.Add(castle?.GateOpen == true ? 1 : 0).Add((int)code);
        player.Send(answer.Add(castle is null ? 0 : GateRest(castle)));
    }

    /// <summary>
    /// The first failing check names the refusal. The null check must come first, since the rest of
    /// the gate is read from the castle.
    /// </summary>
    private ErrorCode GateRefusal(Character player, Castle? castle)
    {
        if (castle is null)
            return ERR_NO_ZONE;
        if (Use<SiegeFight>().IsFighting)
            return ERR_IN_SIEGEWARFARE;
        if ((int)Guilds.MemberOf(player.Id)!.Position != Rules.Int("Siege_Normal_Door_Open_NPC"))
            return ERR_CASTLE_NORMAL_OPEN_NO_PERMITION;
        return GateRest(castle) > 0 ? ERR_CASTLE_NORMAL_OPEN_COOLTIME : ERR_SUCCESS;
    }

    /// <summary>The castle's objects as they stand in its map, with the cool-down of each restore.</summary>
    private void SendObjects(Character player, CNetMsg request)
    {
        request.GetUInt();
        var castle = HeldBy(player);
        var objects = castle is null ? null : Use<SiegeFight>().ObjectsOf((uint)castle.MapId);
        var all = objects?.All.ToList() ?? [];
        var answer = new CNetMsg(SC_ZONE_CASTLE_NORMAL_OBJ_REGEN_LIST_ACK).Add(player.Id).Add(all.Count);
        foreach (var thing in all)
        {
            // With a cool-time of 600, a restore at 1000 leaves 400 at time 1200; an object never
            // restored counts from time 0.
            long restored = castle!.Restored.GetValueOrDefault(thing.Batch);
            int cooling = (int)Math.Max(0, restored + Rules.Int("Siege_Regen_Cooltime") - Time.Now);
            answer.Add(Destroyable).Add((int)thing.Id).Add(thing.Hp).Add(thing.Hp).Add(thing.MaxHp);
            answer.Add((int)thing.Batch).Add(cooling);
        }
        player.Send(answer);
    }

    private void Restore(Character player, CNetMsg request)
    {
        request.GetUInt();
        var (type, batch) = (request.GetInt(), (uint)request.GetInt());
        var castle = HeldBy(player);
        Require(castle is not null, ERR_NO_PERMISSION);
        Require(Guilds.MemberOf(player.Id)!.Holds(Rules.Int("Siege_Normal_Door_Regen_NPC")), ERR_NO_PERMISSION);
        Require(!castle.GateOpen, ERR_CASTLE_NORMAL_OPENSTATE_NO_REGEN);
        Require(!Use<SiegeFight>().IsFighting, ERR_IN_SIEGEWARFARE);
        var objects = Use<SiegeFight>().ObjectsOf((uint)castle.MapId);
        var thing = objects?.Find(batch);
        // A castle without objects in its map ends here too, refused like a wrong type or an
        // object that still has hit points.
        Require(type == Destroyable && thing is not null && thing.Hp < 1, ERR_WRONG_PARAMETER);
        long restored = castle.Restored.GetValueOrDefault(batch);
        Require(Time.Now >= restored + Rules.Int("Siege_Regen_Cooltime"), ERR_CASTLE_NORMAL_OPEN_COOLTIME);
        var currency = (EPropertType)Rules.Int("Siege_Normal_Door_Regen_Money_Type");
        // Payment follows the checks and precedes the rebuild: should Spend refuse, the object
        // stays fallen and its cool-down does not start.
        Use<Wallet>().Spend(player, currency, Rules.Int("Siege_Normal_Door_Regen_Money_Value"));

        objects!.Rebuild(batch, Use<Zones>().NewId);
        castle.Restored[batch] = Time.Now;
        var answer = new CNetMsg(SC_ZONE_CASTLE_NORMAL_OBJ_REGEN_ACK).Add(player.Id).Add(type).Add((int)batch);
        player.Send(answer.Add((int)ERR_SUCCESS).Add(0));
    }
}
