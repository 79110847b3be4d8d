namespace Qel;

partial class CNetHandler { public void cs_player_macro_ui_check_req(int type) { } }
partial class CNetHandler { public void cs_player_macro_hit_click_req(CNetData.CMacroHitClickData clicks) { } }
