namespace Qel;
partial class CNetHandler { public void cs_user_set_game_option_req(bool _bPush, bool _bNightPush, bool _bNameHide, bool _bSoulFX) { } }
partial class CNetHandler { public void cs_user_logout_req() { } }
