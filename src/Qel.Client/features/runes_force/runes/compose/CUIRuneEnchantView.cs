/*
 * Lets the player pick a held rune and a number of them, then sends the compose request. SetRune
 * fills the slot and takes the first pair; the buttons change the number through SetAmount, and
 * the subscription on currentRuneAmount makes ShowAmount write the texts. The slot's item index is
 * the only record of the chosen rune, so the add, remove and compose buttons go through WithRune,
 * which does nothing while it is 0. Initialize creates the slot and has to run before SetRune.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The compose tab: one rune kind, an even number of them from 2 to 40, and the gold for each. The server turns each
/// pair into a new rune.
/// </summary>
public sealed class CUIRuneEnchantView : CUIGroupView
{
    public const uint MAX_ENCHANT_AMOUNT = 40;

    private const int ViewID = 2;
    private const int Pair = 2;
    private const EItemEquipSlot AnySlot = (EItemEquipSlot)(-1);

    private static readonly Color Affordable = new(1, 1, 1, 1);

    public Button addAllButton;
    public Button resetButton;
    public Button reinforceButton;
    public Button addButton;
    public Button removeButton;
    public Label amountText;
    public Label costText;
    public Transform slotParent;

    /// <summary>
    /// Either 0 or an even number from 2 to 40. A change runs ShowAmount.
    /// </summary>
    private readonly ReactiveProperty<long> currentRuneAmount = new(0);
    private CUIItemSlot? itemSlot;
    private Action<int>? clearRuneCallback;

    public long CurrentRuneAmount => currentRuneAmount.Value;

    /// <summary>The chosen rune, 0 for none.</summary>
    public uint ChosenRune => itemSlot?.ItemIndex ?? 0;

    /// <summary>
    /// One callback is held; a second call replaces the first.
    /// </summary>
    public void AddCallback(Action<int> callback) => clearRuneCallback = callback;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        SetUID(ViewID);
        base.UIInitial();
        Initialize();
    }

    public void Initialize()
    {
        // The slot doubles as the mark that setup is done, so a repeated call does not bind the
        // buttons twice.
        if (itemSlot is not null)
            return;

        itemSlot = CUIUtile.AddChild<CUIItemSlot>(slotParent, "UI/ItemSlot", true)!;
        itemSlot.Initialize();
        itemSlot.ClearIcon();
        BindEvents();
        Reset();
    }

    public override void Open()
    {
        base.Open();
        ItemWindows.Inventory?.RuneInventory.SetEquipSlotFilter(AnySlot);
        ItemWindows.Inventory?.SelectTab(CUIInven.TAB_RUNE, true);
    }

    public void Reset()
    {
        currentRuneAmount.Value = 0;
        // Written here directly, because ShowAmount returns without drawing when no rune is
        // chosen.
        amountText.Text = "x0";
        costText.Text = "0";
        addAllButton.Interactable = false;
        reinforceButton.Interactable = false;
    }

    public void ClearRunes()
    {
        clearRuneCallback?.Invoke(CUIInven.TAB_RUNE);
        itemSlot?.ClearItem();
        Reset();
    }

    /// <summary>The chosen rune's own slot reports here, so a tap on it lets the rune go.</summary>
    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        base.OnEventBaseSlotClick(slot, blLong, type);
        ClearRunes();
    }

    /// <summary>
    /// True only when the rune was taken. An index that is no rune returns false without a message
    /// and leaves the slot as it is, while a refused rune shows a message and clears the slot.
    /// </summary>
    public bool SetRune(uint slotItemIndex)
    {
        // The number has to be back at 0, so that AddRune below arrives at exactly one pair.
        Reset();
        if (!CGameUtility.IsRune(slotItemIndex))
            return false;

        int grade = CUIRuneInventory.GetRuneGrade(slotItemIndex);
        string message;
        if (grade >= CGameTable.s_GameConfig.Rune_MaxEnchant)
        {
            message = "Err_MaxEnchantSelect";
        }
        else if (Data.RuneInventory.GetValueOrDefault(slotItemIndex) is { } held)
        {
            // Composing takes a pair, so a single rune is refused as too few.
            if (held.amount > 1)
            {
                // The slot is filled before AddRune, because CanReinforce and ShowAmount take the
                // price from ChosenRune.
                itemSlot!.SetIcon(slotItemIndex, EEquipType.ET_None, 0, grade);
                itemSlot.SetSlotEvent(this, CUISlotBase.EventType.EvT_None);
                AddRune(slotItemIndex, false);
                return true;
            }
            message = "Msg_RuneEnchant_Lack";
        }
        else
        {
            message = "Err_RuneEnchantSelect_Fail";
        }

        CMessageBox.Show(CLocalization.GetValue(message));
        ClearRunes();
        return false;
    }

    /// <summary>A repeated add (the plus button) wraps back to one pair; a first or second tap stops at the top.</summary>
    public bool AddRune(uint itemIndex, bool repeat)
    {
        long held = Held(itemIndex);
        long amount = currentRuneAmount.Value;
        // With 7 held the number goes 2, 4, 6. One rune is then left over, so a tap returns false
        // and stays at 6, while the plus button goes back to 2.
        if (!repeat && held - amount < Pair)
            return false;

        if (repeat && (amount == MAX_ENCHANT_AMOUNT || held - amount < Pair))
            SetAmount(itemIndex, Pair);
        else
            SetAmount(itemIndex, Math.Min(MAX_ENCHANT_AMOUNT, amount + Pair));
        return true;
    }

    /// <summary>At one pair it wraps to as many as are held, up to the limit.</summary>
    public void RemoveRune(uint itemIndex)
    {
        long amount = currentRuneAmount.Value;
        // With 7 held, removing goes 6, 4, 2 and then back to 6, the even part of 7.
        if (amount == Pair)
            SetAmount(itemIndex, Math.Min(MAX_ENCHANT_AMOUNT, Math.Max(Pair, EvenPart(Held(itemIndex)))));
        else
            SetAmount(itemIndex, Math.Max(Pair, amount - Pair));
    }

    /// <summary>As many pairs as are held and paid for, up to the limit, and never less than one pair.</summary>
    public bool AddAllRunes(uint itemIndex)
    {
        long price = CostOf(itemIndex);
        // With a price of 30, 200 gold and 9 held, 200 / 60 pays for 3 pairs and the even part
        // held is 8, so the amount is 6. A price of 0 skips the division and counts as no pairs,
        // which leaves the minimum of 2.
        long affordablePairs = price == 0 ? 0 : Data.m_PropertyData.Gold / (Pair * price);
        long held = Math.Max(Pair, EvenPart(Held(itemIndex)));
        long amount = Math.Min(MAX_ENCHANT_AMOUNT, Math.Min(held, Math.Max(Pair, Pair * affordablePairs)));
        SetAmount(itemIndex, amount);
        // When gold and not the number held set the amount, SetAmount leaves this button on,
        // although another press would give the same amount.
        addAllButton.Interactable = false;
        return true;
    }

    /// <summary>
    /// SetAmount can leave one pair chosen without the gold for it; this check is what keeps the
    /// compose button off then.
    /// </summary>
    public bool CanReinforce()
    {
        long amount = currentRuneAmount.Value;
        return amount >= Pair && Data.m_PropertyData.Gold >= amount * CostOf(ChosenRune);
    }

    private static long Held(uint rune) => Data.RuneInventory.GetValueOrDefault(rune)?.amount ?? 0;

    private static long EvenPart(long count) => count - (count % Pair);

    private static long CostOf(uint rune) => CGameTable.RuneEnchantTableData.GetValue(rune).CostGold;

    private void SetAmount(uint itemIndex, long amount)
    {
        // Assigned first, since CanReinforce below reads it.
        currentRuneAmount.Value = amount;
        // Offered only while another whole pair is held: with 9 held and 8 chosen, 1 is left and
        // the button goes off.
        addAllButton.Interactable = Held(itemIndex) - amount > 1 && amount != MAX_ENCHANT_AMOUNT;
        reinforceButton.Interactable = CanReinforce();
    }

    private void BindEvents()
    {
        addAllButton.Clicked.Add(() => WithRune(rune => AddAllRunes(rune)));
        resetButton.Clicked.Add(() =>
        {
            CUIRuneWindow.CloseFilterPopup();
            ClearRunes();
        });
        reinforceButton.Clicked.Add(() => WithRune(Compose));
        addButton.Clicked.Add(() => WithRune(rune => AddRune(rune, true)));
        removeButton.Clicked.Add(() => WithRune(RemoveRune));
        currentRuneAmount.Subscribe(ShowAmount).EndWith(this);
    }

    private void WithRune(Action<uint> action)
    {
        if (ChosenRune == 0)
            return;

        CUIRuneWindow.CloseFilterPopup();
        action(ChosenRune);
    }

    private void Compose(uint rune)
    {
        // The number is sent before ClearRunes sets it back to 0. The slot empties at once,
        // without waiting for the answer.
        Net.cs_rune_compose_req(rune, (uint)currentRuneAmount.Value);
        ClearRunes();
    }

    private void ShowAmount(long amount)
    {
        // A hidden tab or an empty slot draws nothing, so no price is looked up for rune 0.
        if (!Node.IsActiveInScene || ChosenRune == 0)
            return;

        long cost = amount * CostOf(ChosenRune);
        amountText.Text = $"x{amount}";
        costText.Text = StringHelper.GroupSeparator(cost);
        costText.Color = Data.m_PropertyData.Gold >= cost ? Affordable : Palette.PureRed;
    }
}
