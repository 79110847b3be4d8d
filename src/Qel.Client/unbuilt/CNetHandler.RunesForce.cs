namespace Qel;
partial class CNetHandler { public void cs_rune_unequip_all_req(ulong equipmentUID) { } }
