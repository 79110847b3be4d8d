namespace Qel;

/// <summary>
/// The option slots of the kind shown: one row per level, the kind's options first and then the slots still to gain.
/// A chosen unlocked row can have its option changed.
/// </summary>
public sealed class ForceEffectScrollView : ForceScrollViewBase
{
    public CUIScrollViewBaseUint scrollView;
    public Button changeOptionButton;

    /// <summary>Lies over the whole window, which hands it here before setting the list up.</summary>
    public CUIForceChangeOptionPopup? changeOptionPopup;

    private readonly List<ForceEffectScrollData> scrollViewData = [];
    private int selectedForceOptionSlot = -1;
    private int totalScrollItemCount;
    private EForceType selectedForceType;

    public int SelectedSlot => selectedForceOptionSlot;

    public override void Initialize()
    {
        scrollView.OnGetItem = index => index < scrollViewData.Count ? scrollViewData[index] : null;
        changeOptionButton.Clicked.Add(() => WhenActive(OnChangeOptionButton));
        MessageBus
            .Receive<BusMessage.SelectedForceOptionItem>()
            .Subscribe(message => WhenActive(() => OnSelected(message.Slot)))
            .EndWith(this);
        changeOptionButton.Interactable = selectedForceOptionSlot != -1;
    }

    public override void SetVisible(bool isVisible, EForceType forceKind)
    {
        selectedForceType = forceKind;
        if (isVisible)
            SetScrollViewData();
        ShowRows(scrollView, isVisible, totalScrollItemCount);
    }

    public void UpdateScrollView(EForceType type)
    {
        selectedForceType = type;
        SetScrollViewData();
        SelectScrollItem();
        scrollView.SetListItems(totalScrollItemCount);
    }

    public void SetSelection(int slot) => selectedForceOptionSlot = slot;

    public void SelectScrollItem()
    {
        changeOptionButton.Interactable = selectedForceOptionSlot != -1;
        foreach (var row in scrollViewData)
            row.SetSelect(false);
        scrollViewData.Find(row => row.Slot == selectedForceOptionSlot)?.SetSelect(true);
        scrollView.Refresh();
    }

    public void ResetItemFocus()
    {
        selectedForceOptionSlot = -1;
        SelectScrollItem();
    }

    private void SetScrollViewData()
    {
        scrollViewData.Clear();
        totalScrollItemCount = ForceLookups.MaxLevel(selectedForceType);
        if (ForceLookups.Forces.GetForce(selectedForceType) is not { } force)
            return;

        foreach (var option in force.Effects)
        {
            scrollViewData.Add(
                new ForceEffectScrollData(
                    force.ForceType,
                    option.Slot,
                    option.IsLock,
                    option.OptionValueID,
                    option.EffectIndex
                )
            );
        }
    }

    /// <summary>A second touch on the chosen row lets it go.</summary>
    private void OnSelected(int slot)
    {
        selectedForceOptionSlot = slot == selectedForceOptionSlot ? -1 : slot;
        SelectScrollItem();
    }

    /// <summary>A choice kept while the kind changed may name a slot this kind lacks; it opens nothing.</summary>
    private void OnChangeOptionButton()
    {
        if (scrollViewData.Find(row => row.Slot == selectedForceOptionSlot) is { } row)
            changeOptionPopup?.Open(selectedForceType, row);
    }

    private void WhenActive(Action action)
    {
        if (IsActiveAndEnabled)
            action();
    }
}
