namespace Qel;
partial class CNetHandler { public void cs_ask_to_be_friend_req(int uid, string name) { } }
partial class CNetHandler { public void cs_delete_friend_req(int uid) { } }
partial class CNetHandler { public void cs_alert_friend_add_req(string name) { } }
partial class CNetHandler { public void cs_alert_friend_del_req(int uid) { } }
