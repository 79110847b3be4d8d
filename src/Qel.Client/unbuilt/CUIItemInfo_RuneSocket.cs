/*
 * Keeps a rune socket component list, initially empty, and accepts per-socket state through
 * SetSocket.
 */
namespace Qel;
public partial class CUIItemInfo_RuneSocket : Component;
partial class CUIItemInfo_RuneSocket { public List<Component> sockets = []; }
partial class CUIItemInfo_RuneSocket { public void ShowSockets(bool isShown) { } }
partial class CUIItemInfo_RuneSocket { public void SetSocket(ulong uid, int socket, ERuneSlotState state, uint rune, int requiredLevel) { } }
/// <summary>
/// Deactivation is 0, so a default value means deactivated; reordering members changes their
/// numbers.
/// </summary>
public enum ERuneSlotState { Deactivation, Activation, Equipped }
