namespace Qel;
partial class CNetHandler { public void cs_player_report_last_time_req(ulong uid, string name) { } }
