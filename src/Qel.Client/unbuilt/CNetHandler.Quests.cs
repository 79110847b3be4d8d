namespace Qel;

partial class CNetHandler { public void cs_mission_list_req(int type) { } }
