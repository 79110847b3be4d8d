namespace Qel;
partial class CNetHandler { public void cs_player_map_limit_list_req() { } }
partial class CNetHandler { public void cs_player_challenge_tower_req() { } }
