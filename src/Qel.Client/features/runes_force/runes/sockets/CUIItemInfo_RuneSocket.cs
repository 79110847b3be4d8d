/*
 * Passes the state of an item's sockets on to the slots laid out in the panel and remembers which
 * item they belong to. Initialize and ShowSockets do nothing when no sockets are laid out.
 */
namespace Qel;

/// <summary>The row of an item's three sockets in its detail panel.</summary>
public sealed class CUIItemInfo_RuneSocket : Component
{
    public const int MAX_RUNE_SLOT = 3;

    public List<CUIItemInfoRuneSocketSlot> sockets = [];

    private CNetData.CItemData? targetItem;

    public List<CUIItemInfoRuneSocketSlot> SocketSlots => sockets;

    public CNetData.CItemData? TargetItem => targetItem;

    public void Initialize(CNetData.CItemData targetItem)
    {
        if (sockets.Count > 0)
            this.targetItem = targetItem;
    }

    public void ShowSockets(bool isVisible)
    {
        if (sockets.Count > 0)
            Node.SetActive(isVisible);
    }

    /// <summary>
    /// The index is a position in the sockets list and must lie within it. The required enchant
    /// level may follow the drawing, as the socket reads it when tapped.
    /// </summary>
    public void SetSocket(ulong uid, int index, ERuneSlotState state, uint equippedRuneIndex, int requiredEnchant)
    {
        CUIItemInfoRuneSocketSlot socket = sockets[index];
        socket.SetIcon(state, equippedRuneIndex);
        socket.SocketIndex = index;
        socket.RequiredEnchant = requiredEnchant;
        socket.UID = uid;
    }
}
