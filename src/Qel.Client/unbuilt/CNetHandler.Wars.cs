namespace Qel;

partial class CNetHandler { public void cs_occupy_war_npc_warp_info_req() { } }
partial class CNetHandler { public void cs_occupy_war_situation_detail_member_info_req(uint account, int end) { } }
partial class CNetHandler { public void cs_monarch_war_state_req() { } }
partial class CNetHandler { public void cs_occupy_war_member_list_req() { } }
