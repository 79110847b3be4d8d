namespace Qel;
partial class CNetHandler { public void cs_auction_check_count_req() { } }
partial class CNetHandler { public void cs_worldauction_check_count_req() { } }
partial class CNetHandler { public void cs_shop_buy_list_req(uint batchIndex, uint storeID, Dictionary<uint, CUINpcShop.ReserveInfo> goods) { } }
partial class CNetHandler { public void cs_guildauction_ing_req() { } }
partial class CNetHandler { public void cs_auction_buy_req(long auctionUid) { } }
partial class CNetHandler { public void cs_auction_market_price_req(uint itemIndex, int level, Action<List<float>> receiver) { } }
partial class CNetHandler { public void cs_worldauction_buy_req(long auctionUid) { } }
partial class CNetHandler { public void cs_worldauction_market_price_req(uint itemIndex, int level, Action<List<float>> receiver) { } }
partial class CNetHandler { public void cs_store_buy_req(uint index, int count) { } }
partial class CNetHandler { public System.Collections.IEnumerator DealyOpenConditionalShopPopup(uint nAcheiveIdx, long tCompleteTime) { yield break; } }
partial class CNetHandler { public void cs_shop_tax_req(uint mapID, uint storeID, int type) { } }
partial class CNetHandler { public void cs_guildauction_ing_req() { } }
