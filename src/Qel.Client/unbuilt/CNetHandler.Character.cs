namespace Qel;
partial class CNetHandler { public void cs_buff_list_req() { } }
partial class CNetHandler { public void cs_monster_buff_list_req() { } }
