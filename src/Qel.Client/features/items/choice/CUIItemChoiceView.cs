/*
 * Collects the box, the picked reward and the amount, and sends them as one request. Initialize
 * comes first, then Set names the box, and a pick from the message bus enables the buttons. The
 * server's success goes straight to the callback given to Initialize. OnDisableUI ends both
 * subscriptions, so Initialize has to run again before the view is next used.
 */
namespace Qel;

/// <summary>What both choice popups share: the pick, the count controls and the request.</summary>
public sealed class CUIItemChoiceView : Component
{
    public Button receiveButton;
    public Button inputCountButton;
    public Button minusButton;
    public Button plusButton;
    public Label openingAmount;

    private readonly CUIItemChoiceData _choice = new();
    private readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// Null while the view is not in use, which also keeps the number pad from opening.
    /// </summary>
    private SceneObject? _window;

    public void Initialize(SceneObject parentObject, Action<BusMessage.SuccessItemChoice> successCallback)
    {
        // Without this a repeated Initialize would handle each message twice. Clear ends the
        // subscriptions but leaves the collection usable, which Dispose would not.
        _subscriptions.Clear();
        _window = parentObject;
        // This forgets the box as well, so Set has to come after Initialize.
        Clear();
        _subscriptions.Add(MessageBus.Receive<BusMessage.OnSelectedChoiceItem>().Subscribe(Pick));
        _subscriptions.Add(MessageBus.Receive<BusMessage.SuccessItemChoice>().Subscribe(successCallback));
    }

    public CUIItemChoiceData GetItemChoiceData() => _choice;

    public void Set(ulong uid, uint index, int amount)
    {
        _choice.SetItemDataFromInventory(uid, index, amount);
        openingAmount.Text = _choice.SetOpeningAmount(1);
    }

    /// <summary>
    /// Keeps the box and the pick but puts the opening amount back to 1, since the old one may
    /// exceed what is left.
    /// </summary>
    public void UpdateItemFromInventoryAmount(int amount) =>
        Set(_choice.ItemFromInventory.ItemUID, _choice.ItemFromInventory.ItemIndex, amount);

    /// <summary>
    /// Drops only the pick, which disables the buttons; the box and the amount stay.
    /// </summary>
    public void ClearOnlyChoiceData()
    {
        _choice.SetItemDataFromList(0, 0);
        SetAbleButtons();
    }

    public void Clear()
    {
        _choice.Clear();
        SetAbleButtons();
    }

    public void SetAbleButtons()
    {
        // Without a picked reward there is nothing to request, so the count controls and the
        // receive button are off together.
        foreach (var button in new[] { receiveButton, inputCountButton, minusButton, plusButton })
            button.Interactable = _choice.ItemFromList.ItemIndex != 0;
    }

    public void OpenNumberPad(int maxAmount)
    {
        if (_window is null || ItemWindows.Manager?.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        string tooMany = CLocalization.GetValue("msg_err_limitcount_over_itemacquire");
        pad.AttachObject(_window, null, () => maxAmount, null, amount => ConfirmAmount(pad, (int)amount), tooMany);
        pad.SetHolder(1);
    }

    public void OnDisableUI()
    {
        _subscriptions.Clear();
        _window = null;
    }

    /// <summary>
    /// Relies on SetAbleButtons to keep the button off while no reward is picked, as nothing is
    /// checked here.
    /// </summary>
    public void OnClickReceive() =>
        CNetHandler.s_Instance.cs_item_choice_use_req(
            _choice.ItemFromInventory.ItemUID,
            _choice.ItemFromList.ItemIndex,
            _choice.OpeningAmount
        );

    public void OnClickCount() => OpenNumberPad(_choice.ItemFromInventory.Amount);

    public void OnClickMinus() => openingAmount.Text = _choice.RemoveOpeningAmount();

    public void OnClickPlus() => openingAmount.Text = _choice.AddOpeningAmount();

    /// <summary>
    /// Ends the subscriptions, so that the bus does not go on calling a destroyed view.
    /// </summary>
    protected override void OnDestroy() => OnDisableUI();

    private void Pick(BusMessage.OnSelectedChoiceItem pick)
    {
        // The count comes from the current box's own group, as the message carries only the index.
        var candidate = _choice.GetItemsByGroup()?.FirstOrDefault(each => each.ItemIndex == pick.ItemIndex);
        // Dropping a pick stores index 0, which SetAbleButtons then reads as nothing picked.
        _choice.SetItemDataFromList(pick.IsSelected ? pick.ItemIndex : 0, candidate?.ItemCount ?? 0);
        SetAbleButtons();
    }

    private void ConfirmAmount(CUINumberPadPopup pad, int amount)
    {
        // Zero is refused with the pad left open, so that the player can enter another number.
        if (amount == 0)
        {
            CNotice.Show(CLocalization.GetValue("Text_Item_Delete_Not_0"), false);
            return;
        }

        openingAmount.Text = _choice.SetOpeningAmount(amount);
        pad.Close();
    }
}
