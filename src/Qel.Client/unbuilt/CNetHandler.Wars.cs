namespace Qel;

partial class CNetHandler { public void cs_occupy_war_npc_warp_info_req() { } }
partial class CNetHandler { public void cs_guild_siegewarfare_obj_regen_list_req() { } }
partial class CNetHandler { public void cs_zone_guild_target_req(byte objectType, int objectId) { } }
partial class CNetHandler { public void cs_occupy_war_situation_detail_member_info_req(uint account, int end) { } }
partial class CNetHandler { public void cs_zone_siegewarfare_state_req() { } }
partial class CNetHandler { public void cs_domain_tax_rate_list_req() { } }
partial class CNetHandler { public void cs_guild_siegewarfare_can_enter_req() { } }
partial class CNetHandler { public void cs_domainwar_get_bid_succ_req() { } }
partial class CNetHandler { public void cs_domainwar_map_enter_req() { } }
partial class CNetHandler { public void cs_siege_mercenary_list_req(int nMapId) { } }
partial class CNetHandler { public void cs_monarch_war_state_req() { } }
