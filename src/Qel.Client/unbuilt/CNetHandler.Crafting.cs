namespace Qel;
partial class CNetHandler { public void cs_item_make_limit_list_req() { } }
