/*
 * Shows a socket as shut, open or filled, and decides what a tap on it does. SetIcon draws the
 * state and creates the item slot if needed; the owning row then fills in the index, the required
 * enchant level and the item's UID. OnTouchedSlot reads the lock and m_blEquip that SetIcon left
 * behind, so the socket has to be drawn before its taps make sense.
 */
namespace Qel;

/// <summary>
/// One socket of an item's detail panel. A shut one tells what opens it; an empty one opens the rune window for the
/// item chosen in the equipment window.
/// </summary>
public sealed class CUIItemInfoRuneSocketSlot : Component
{
    private const string ItemSlotTemplate = "UI/ItemSlot";

    public Button button;
    public Transform iconParent;
    public SceneObject lockObject;
    public SceneObject runeOptionTooltip;
    public Label runOptionTooltipText;

    public bool m_blEquip;
    public int m_nSocketIndex;
    public int m_nRequiredEnchant;
    public ulong m_lUid;

    private CUIItemSlot? itemSlot;

    public int SocketIndex
    {
        get => m_nSocketIndex;
        set => m_nSocketIndex = value;
    }

    public int RequiredEnchant
    {
        get => m_nRequiredEnchant;
        set => m_nRequiredEnchant = value;
    }

    public ulong UID
    {
        get => m_lUid;
        set => m_lUid = value;
    }

    protected override void OnCreate() => button.Clicked.Add(OnTouchedSlot);

    public void CreateSlot()
    {
        itemSlot = CUIUtile.AddChild<CUIItemSlot>(iconParent, ItemSlotTemplate, true)!;
        itemSlot.Initialize();
        itemSlot.ClearItem();
        // Taps on the rune icon go to the item info window, not to this socket's own button
        // handler.
        itemSlot.SetSlotEvent(CUIItemInfoWindow.GetWindow(), CUISlotBase.EventType.Evt_ItemInfo_Rune);
    }

    public void SetIcon(ERuneSlotState state, uint equippedRuneIndex)
    {
        if (itemSlot is not { IsAlive: true })
            CreateSlot();

        CUIItemSlot slot = itemSlot!;
        // Hidden first and shown again just for a filled socket, so an icon from the item shown
        // before cannot stay behind. A state of None changes nothing further.
        slot.SetActive(false);
        runeOptionTooltip.SetActive(false);
        switch (state)
        {
            case ERuneSlotState.Equipped:
                lockObject.SetActive(false);
                slot.SetIcon(
                    equippedRuneIndex,
                    EEquipType.ET_None,
                    0,
                    CUIRuneInventory.GetRuneGrade(equippedRuneIndex)
                );
                slot.SetRuneEnchantText();
                slot.SetActive(true);
                m_blEquip = true;
                break;
            case ERuneSlotState.Activation:
                lockObject.SetActive(false);
                m_blEquip = false;
                break;
            // m_blEquip is not touched here, because a visible lock ends the tap before that flag
            // is read.
            case ERuneSlotState.Deactivation:
                lockObject.SetActive(true);
                break;
        }
    }

    public void OnTouchedSlot()
    {
        // The lock comes first: a shut socket explains itself even while the auction or item
        // change window would block the rune window.
        if (lockObject.IsActive)
        {
            RuneSocketToolTip(CLocalization.Format("Msg_Rune_Ehcnat", RequiredEnchant), lockObject.Transform as UiRect);
            return;
        }

        // A filled socket does not open the rune window, nor does any socket while the auction or
        // item change window exists.
        if (m_blEquip || !IsNotAuctionWindow() || !IsNotItemChangeWindow())
            return;

        if (ItemWindows.Existing<CUIEquip>(UI_UID.Equip) is not { } equip)
            return;

        // Read before the rune window opens, so the item handed over is the one selected at the
        // time of the tap.
        CUISlotBase? equipment = equip.SelectedInvenSlot;
        CUIManager.s_Instance.OpenWindow<CUIRuneWindow>(UI_UID.RuneWindow)?.SetEquipment(equipment);
    }

    /// <summary>
    /// The tooltip follows the point across; the layout keeps it below the socket, clear of the name, and it stays
    /// inside the item's details instead of hanging over the bag beside them.
    /// </summary>
    public void RuneSocketToolTip(string text, UiRect? at)
    {
        runeOptionTooltip.SetActive(false);
        runOptionTooltipText.Text = text;
        runeOptionTooltip.SetActive(true);
        if (runeOptionTooltip.Transform is not UiRect tooltip)
            return;

        // Takes just the X of the point and keeps the tooltip's own Y.
        if (at is not null)
            tooltip.Offset = new Vector2(at.Offset.X, tooltip.Offset.Y);
        // Runs after the move, because the new X may push the tooltip past the edge of the details
        // panel.
        if (Node.FindAbove<CUIItemInfo>() is { } details)
            tooltip.KeepWithin(details.Rect.ScreenRect);
    }

    /// <summary>
    /// Tests whether the window is alive, not whether it is visible, so a hidden one that still
    /// exists blocks as well.
    /// </summary>
    private static bool IsNotAuctionWindow() =>
        CUIManager.s_Instance.GetWindow(UI_UID.Auction) is not { IsAlive: true };

    private static bool IsNotItemChangeWindow() =>
        CUIManager.s_Instance.GetWindow(UI_UID.ItemChange) is not { IsAlive: true };
}
