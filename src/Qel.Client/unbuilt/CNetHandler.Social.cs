namespace Qel;

partial class CNetHandler { public void cs_party_target_clear_req() { } }
partial class CNetHandler { public void cs_ban_list_req() { } }
partial class CNetHandler { public void cs_gac_guild_list_req() { } }
