namespace Qel;
public partial class CUISiegeWarMSAttackGuildSlot : Component;
partial class CUISiegeWarMSAttackGuildSlot { public enum E_ApplyState { e_Request_Execute, e_Request_Complete, e_Request_Mercenary_Leave, e_Request_Mercneary_Apply_Cancel } }
