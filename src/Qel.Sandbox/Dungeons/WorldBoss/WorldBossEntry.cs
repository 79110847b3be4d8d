using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Who may go into the world boss's pit: while the event is open for entry, each player into the difficulty of their
/// level, as the boss's rows say.
/// </summary>
public sealed class WorldBossEntry : Feature
{
    private static Table Dungeons => TableSet.Sample["WorldBossData"];

    protected internal override void SetUp()
    {
        On(CS_WORLD_BOSS_ENTER_INFO_REQ, SendEnterInfo);
        Listen<SelectingMap>(AdmitOnlyWhileOpen);
    }

    /// <summary>The pit of the player's level in the boss's group; 0 when the group has none.</summary>
    public static uint MapFor(Character player, int group) =>
        Dungeons
            .Where(row => row.Int("WorldBoss_Group") == group)
            .FirstOrDefault(row => row.Int("Level_Min") <= player.Level && player.Level <= row.Int("Level_Max"))
            ?.UInt("Dungeon_Instance")
        ?? 0;

    private static bool IsBossMap(uint mapId) =>
        Zones.Maps.Find(mapId)?.Enum<EMapType>("MapType") == EMapType.MT_WORLDBOSS;

    private bool MayEnter(Character player, uint mapId) =>
        Use<WorldBossOpening>().IsOpenForEntry && mapId == MapFor(player, WorldBossOpening.Group);

    private void SendEnterInfo(Character player, CNetMsg request)
    {
        int mapId = request.GetInt();
        player.Send(new CNetMsg(SC_WORLD_BOSS_ENTER_INFO_ACK).Add(mapId).Add(MayEnter(player, (uint)mapId)));
    }

    private void AdmitOnlyWhileOpen(SelectingMap e)
    {
        if (IsBossMap(e.MapId) && !MayEnter(e.Character, e.MapId))
            e.Refusal = ErrorCode.ERR_WORLDBOSS_NO_OPEN_TIME;
    }
}
