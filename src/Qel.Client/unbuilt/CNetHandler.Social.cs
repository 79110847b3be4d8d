namespace Qel;

partial class CNetHandler { public void cs_party_target_clear_req() { } }
