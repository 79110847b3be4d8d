/*
 * Edits the choices that the rune inventory itself holds, SelectedFilterOptionIDs and SortingType,
 * so they outlive the popup. UIInitial prepares the shared option list and binds the buttons once,
 * and Open builds a row for each option. A tapped row publishes a bus message, which
 * OnSelectedFilterButton turns into a change of the chosen list before it has the inventory
 * redrawn. Option 0 means "all" and excludes the other options.
 */
namespace Qel;

/// <summary>Sorts the rune tab by grade and narrows it to runes of the chosen effects.</summary>
public sealed class CUIRuneFilterPopup : CUIPopup
{
    private const int AllOptions = 0;
    private const int DescendingButton = 1;

    /// <summary>The options offered, built once: all of them first, then the filter table's in row order.</summary>
    private static readonly List<int> filters = [];

    public Button sortingButton;
    public SceneObject sortingDropDownObject;
    public List<Button> sortingDropDownButtons = [];
    public Label currentSortingText;
    public ScrollView runeFilterScrollRect;
    public RuneFilterScrollViewSlot sampleSlot;
    public Button CloseButton;

    private static CUIRuneInventory? RuneList => ItemWindows.Inventory?.RuneInventory;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.RuneFilter;
        UseEscape = true;
        // Just an empty choice becomes "all"; options chosen earlier are kept, and the rows read
        // them when they are built.
        if (RuneList is { SelectedFilterOptionIDs.Count: 0 } list)
            list.SelectedFilterOptionIDs.Add(AllOptions);
        SetFilter();
        BindEvent();
        base.UIInitial();
    }

    public static void SetFilter()
    {
        // The list is static and shared by later popups, so a second fill would offer every option
        // twice.
        if (filters.Count > 0)
            return;

        filters.Add(AllOptions);
        var table = CGameTable.RuneEffectFilterData;
        filters.AddRange(Enumerable.Range(0, table.Count).Select(row => table.GetValue(row).OptionID));
    }

    public void BindEvent()
    {
        sortingButton.Clicked.Add(() => sortingDropDownObject.SetActive(true));
        // A button's place in the list is its meaning: position 1 sorts descending, any other
        // ascending.
        foreach ((int position, Button button) in sortingDropDownButtons.Index())
            button.Clicked.Add(() => OnSortingChosen(position));
        CloseButton.Clicked.Add(OnCloseButton);
        MessageBus
            .Receive<BusMessage.UpdateRuneInventoryFilter>()
            .Subscribe(message => OnSelectedFilterButton(message.isOn, message.optionID))
            .EndWith(this);
    }

    /// <summary>The rows are made afresh at each opening: the popup is destroyed when it closes.</summary>
    public override void Open()
    {
        base.Open();
        sortingDropDownObject.SetActive(false);
        foreach (int option in filters)
        {
            var row = CUIUtile.AddChild(runeFilterScrollRect.Content, sampleSlot);
            row.SetActive(true);
            row.SetButton(option);
        }

        // Comes after the loop because it can switch just those rows that already stand in the
        // scroll view.
        SetTotalFilter();
        SetSortingText();
    }

    public void SetSortingText()
    {
        // With no inventory the comparison is false, and the ascending text is shown.
        bool isDescending = RuneList?.SortingType == CNetData.ERuneSortType.Descending;
        currentSortingText.Text = CLocalization.GetValue(
            isDescending ? "Text_Runefilter_Descending" : "Text_Runefilter_Ascending"
        );
    }

    /// <summary>Only while "all" is chosen: its row on, every other row off.</summary>
    public void SetTotalFilter()
    {
        if (RuneList is not { } list || !list.SelectedFilterOptionIDs.Contains(AllOptions))
            return;

        foreach (RuneFilterScrollViewSlot row in ShownRows())
            row.TurnSlot(row.OptionID == AllOptions);
        // Drops whatever was chosen beside "all": [3, 5, 0] becomes [0].
        list.SelectedFilterOptionIDs.Clear();
        list.SelectedFilterOptionIDs.Add(AllOptions);
    }

    public void TurnOnTotalFilter(bool turnOn)
    {
        foreach (RuneFilterScrollViewSlot row in ShownRows().Where(row => row.OptionID == AllOptions))
            row.TurnSlot(turnOn);
    }

    /// <summary>
    /// Keeps the list from ending up empty and "all" from standing beside another option. From [0],
    /// turning 3 on gives [3] and switches the "all" row off; turning 3 off again empties the list,
    /// so it goes back to [0] and the "all" row lights up.
    /// </summary>
    public void OnSelectedFilterButton(bool isOn, int selectedOptionID)
    {
        if (RuneList is not { } list)
            return;

        List<int> chosen = list.SelectedFilterOptionIDs;
        if (selectedOptionID == AllOptions && isOn)
        {
            chosen.Add(AllOptions);
            SetTotalFilter();
        }
        else
        {
            chosen.Remove(AllOptions);
            // Turning on an option that is already held returns early, so the list gets no
            // duplicates and the grid is not rebuilt.
            if (!isOn)
                chosen.Remove(selectedOptionID);
            else if (chosen.Contains(selectedOptionID))
                return;
            else
                chosen.Add(selectedOptionID);

            if (chosen.Count == 0)
            {
                chosen.Add(AllOptions);
                TurnOnTotalFilter(true);
            }
            else
            {
                TurnOnTotalFilter(false);
            }
        }

        list.UpdateInventory();
    }

    private void OnSortingChosen(int position)
    {
        sortingDropDownObject.SetActive(false);
        // The button position is compared with the enum's number, so the two must stay in step.
        // Choosing the current order merely closes the drop-down.
        if (RuneList is not { } list || position == (int)list.SortingType)
            return;

        list.SetSortingType(
            position == DescendingButton ? CNetData.ERuneSortType.Descending : CNetData.ERuneSortType.Ascending
        );
        SetSortingText();
        list.UpdateInventory();
    }

    /// <summary>
    /// Inactive children are passed over, so no row is found while the popup is hidden. Children
    /// without the row component are dropped, and missing content gives an empty sequence.
    /// </summary>
    private IEnumerable<RuneFilterScrollViewSlot> ShownRows() =>
        runeFilterScrollRect
            .Content?.Node.Children.Where(child => child.IsActiveInScene)
            .Select(child => child.Get<RuneFilterScrollViewSlot>())
            .OfType<RuneFilterScrollViewSlot>()
        ?? [];
}
