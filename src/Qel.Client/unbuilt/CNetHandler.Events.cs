namespace Qel;

partial class CNetHandler { public void cs_npc_event_info_req(uint batchIndex, ERewardNpcSubType subtype) { } }
partial class CNetHandler { public void cs_player_dice_event_info_req() { } }
