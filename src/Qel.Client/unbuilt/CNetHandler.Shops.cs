namespace Qel;
partial class CNetHandler { public void cs_player_shop_log_day_req() { } }
partial class CNetHandler { public void cs_store_buy_count_list_req() { } }
