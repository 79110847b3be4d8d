namespace Qel;

partial class CNetHandler { public void cs_player_restore_expitem_list_simple_req() { } }
