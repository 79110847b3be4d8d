/*
 * Answers two requests: the list of worlds in the TransferWorld table, and the checks for moving
 * to one of them. SendChecks first refuses an unknown or full world, then gathers failures from
 * the guild, the warehouse and the listeners of CheckingWorldTransfer. It reports them as two runs
 * of flags and does not move the character.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Lists the worlds that take transfers, and what keeps a character from moving.</summary>
public sealed class WorldTransfers : Feature
{
    private const int WorldNameWidth = 10;
    private const int ItemChecks = 25;
    private const int ContentChecks = 11;

    private static IEnumerable<TableRow> Worlds => TableSet.Sample["TransferWorld"];

    protected internal override void SetUp()
    {
        On(Protocol.CS_WORLD_MOVE_STATE_LIST_REQ, SendWorlds);
        On(Protocol.CS_WORLD_MOVE_CONDITION_CHECK_REQ, SendChecks)
            .RefusesWith(Protocol.SC_WORLD_MOVE_CONDITION_CHECK_ACK);
    }

    private static void SendWorlds(Character player)
    {
        var answer = new CNetMsg(Protocol.SC_WORLD_MOVE_STATE_LIST_ACK).Add(Worlds.Count());
        foreach (var world in Worlds)
            answer
                .Add(world.Text("Name"), WorldNameWidth)
                .Add(world.Int("Limit"))
                .Add(world.Int("Moved"))
                .Add(world.Int("World"));
        player.Send(answer);
    }

    /// <summary>Each check of goods limits how many stacks of its items the character may take along.</summary>
    private static bool CarriesTooMany(Character player, int check)
    {
        // A check number without a row counts as passed, so the answer still has a flag in every
        // place.
        if (TableSet.Sample["Check_Item"].Find(check) is not { } rule)
            return false;

        // Both ends of the range belong to it, and the limit itself is allowed: with a Number of
        // 3, three stacks pass and a fourth fails.
        var (first, last) = (rule.UInt("FirstItem"), rule.UInt("LastItem"));
        return player.Belongings.Items.Count(item => item.Index >= first && item.Index <= last) > rule.Int("Number");
    }

    private void SendChecks(Character player, CNetMsg request)
    {
        var world = TableSet.Sample["TransferWorld"].Find(request.GetInt());
        Require(world is not null, Protocol.ErrorCode.ERR_WORLD_MOVE_OFF);
        Require(world.Int("Moved") < world.Int("Limit"), Protocol.ErrorCode.ERR_WORLD_MOVE_TARGET_LIMIT_COUNT);

        HashSet<EWorldMoveContentCheckType> failed = [];
        if (Use<CharacterRecords>().Describe(player).GuildId != 0)
            failed.Add(EWorldMoveContentCheckType.WORLD_MOVE_CHECK_GUILD);
        if (player.Warehouse.Items.Count > 0)
            failed.Add(EWorldMoveContentCheckType.WORLD_MOVE_CHECK_SAFE_BOX);
        // Listeners add to this same set, so the event must come before the flags are written.
        Raise(new CheckingWorldTransfer(player, failed));

        var answer = Success(Protocol.SC_WORLD_MOVE_CONDITION_CHECK_ACK);
        // A flag is known by its place alone, and true means that the check failed.
        for (var check = 1; check <= ItemChecks; check++)
            answer.Add(CarriesTooMany(player, check));
        for (var check = 1; check <= ContentChecks; check++)
            answer.Add(failed.Contains((EWorldMoveContentCheckType)check));
        player.Send(answer);
    }
}
