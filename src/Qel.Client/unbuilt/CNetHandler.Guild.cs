namespace Qel;

partial class CNetHandler { public void cs_guild_detail_info_req() { } }
partial class CNetHandler { public void cs_guild_myinfo_req() { } }
partial class CNetHandler { public void cs_guild_raid_list_req() { } }
partial class CNetHandler { public void cs_guild_member_list_req() { } }
