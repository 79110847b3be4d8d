namespace Qel;

partial class CNetHandler { public void cs_pet_summon_req(int pet) { } }
partial class CNetHandler { public void cs_pet_favorite_list_req() { } }
partial class CNetHandler { public void cs_pet_equip_req(uint pet, ulong itemUid) { } }
