namespace Qel;

partial class CNetHandler { public void cs_mission_list_req(int type) { } }
partial class CNetHandler { public void cs_achieve_complete_time_list_req() { } }
