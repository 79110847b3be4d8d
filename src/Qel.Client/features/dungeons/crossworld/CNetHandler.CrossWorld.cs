/*
 * Asks the server for the state of the chaos dungeons and passes the answer to the cross-world
 * window if that is visible; otherwise the answer is dropped.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_crossworld_dungeon_info_req() => Send(CS_CROSSWORLD_DUNGEON_INFO_REQ);

    [Handles(SC_CROSSWORLD_DUNGEON_INFO_ACK)]
    private void sc_crossworld_dungeon_info_ack(CNetMsg rmg)
    {
        if (WholeList<StCrossWorldDungeonInfoCLI>(rmg, rmg.GetInt(), StCrossWorldDungeonInfoCLI.WireSize) is { } infos)
            ItemWindows.Visible<CUICrossWorldDungeon>(UI_UID.CrossWorldDungeon)?.IsCheckSameDungeon(infos);
    }
}
