/*
 * Keeps a character's monster buffs as ids in the saved RunningBuffs list, where a repeated id
 * stands for a further copy. Add and Clear change that list, notify the client and then have Stats
 * refresh the totals. The CollectingEffects listener turns each held id into its row's Effect_Id,
 * so a buff held twice contributes its effect twice.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The bonuses that slain guardians leave on a character. One may be held several times.</summary>
public sealed class MonsterBuffs : Feature
{
    private static Table Rows => TableSet.Sample["MonsBuff"];

    protected internal override void SetUp()
    {
        On(Protocol.CS_MONSTER_BUFF_LIST_REQ, SendList);
        OnEntry(EntryStage.Buffs, SendList);
        Listen<CollectingEffects>(e => e.Add(Of(e.Character).Select(buff => Rows.Get(buff).UInt("Effect_Id"))));
        Command("monsterbuff [BUFF]", "Gives you a monster buff, or ends them all", RunCommand);
    }

    public void Add(Character player, uint buff)
    {
        Of(player).Add(buff);
        player.Send(new CNetMsg(Protocol.SC_MONSTER_BUFF_ADD_NOTI).Add(buff));
        Use<Stats>().Refresh(player);
    }

    public void Clear(Character player)
    {
        // Goes out before the list is emptied, because Send reads the ids from that same list;
        // afterwards the notice would name no buffs.
        Send(player, Protocol.SC_MONSTER_BUFF_DEL_NOTI);
        Of(player).Clear();
        Use<Stats>().Refresh(player);
    }

    private static List<uint> Of(Character player) => player.Saved<RunningBuffs>().MonsterBuffs;

    private static void SendList(Character player) => Send(player, Protocol.SC_MONSTER_BUFF_LIST_ACK);

    private static void Send(Character player, int id) =>
        player.Send(new CNetMsg(id).AddList(Of(player), (msg, buff) => msg.Add(buff)));

    private void RunCommand(Character player, Arguments args)
    {
        if (args.Count == 0)
            Clear(player);
        else
            Add(player, Rows.NamedBy(args, "monster buff", "MonBuff_Name").UInt("MonBuff_Index"));
    }
}
