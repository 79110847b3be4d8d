namespace Qel;
partial class CNetHandler { public void cs_player_challenge_tower_req() { } }
