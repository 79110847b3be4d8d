namespace Qel;
partial class CNetHandler { public void OutDungeon() { } }
partial class CNetHandler { public void EnterZone(uint nMapID, int nExitPotalID, Vector3 position, long lZondUID) { } }
partial class CNetHandler { public void cs_zone_free_warp_cost_req(uint nWarpIndex, uint nBatchIndex) { } }
partial class CNetHandler { public void cs_zone_teleport_cost_req(uint nWarpIndex) { } }
partial class CNetHandler { public void cs_zone_player_action_req(CActorBase.EActionType type, uint index, Vector3 currentPos, float rotation) { } }
