namespace Qel;
partial class CNetHandler { public void cs_party_target_set_req(byte number, byte type, uint uid, float x, float y, float z) { } }
partial class CNetHandler { public void cs_party_auto_hunt_set_req(byte on) { } }
partial class CNetHandler { public bool cs_party_invite_req(uint uid, string name) => false; }
partial class CNetHandler { public void cs_party_kick_req(uint uid) { } }
