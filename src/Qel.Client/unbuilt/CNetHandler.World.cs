namespace Qel;
partial class CNetHandler { public bool cs_zone_free_warp_cost_req(uint nWarpIndex, uint nBatchIndex) => false; }
partial class CNetHandler { public void cs_zone_teleport_cost_req(uint nWarpIndex) { } }
partial class CNetHandler { public bool cs_zone_warp_cost_req(uint nWarpIndex) => false; }
