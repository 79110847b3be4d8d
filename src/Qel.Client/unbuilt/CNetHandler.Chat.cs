namespace Qel;
partial class CNetHandler { public void cs_ban_add_req(int uid) { } }
partial class CNetHandler { public void cs_ban_del_req(int uid) { } }
partial class CNetHandler { public void cs_chat_noti(byte type, byte playerClass, string text, string whisperName) { } }
