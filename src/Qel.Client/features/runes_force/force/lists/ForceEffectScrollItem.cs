/*
 * Draws one row of the option list and turns touches into messages or lock requests.
 * ForceEffectScrollView hands over the row's data, or null past the last option, and OnUpdateViews
 * redraws from it. A touch on the row only publishes its slot; the view decides on the selection
 * and refreshes the rows.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>A row of the option list: the slot number and its option, its lock, or an empty slot still to gain.</summary>
public sealed class ForceEffectScrollItem : CUIScrollSlotBase
{
    public Button touchImage;
    public Label indexText;
    public Label effectText;
    public Button lockEffectImage;
    public Button unLockEffectImage;
    public SceneObject emptyItemImage;
    public SceneObject selectedImage;

    private ForceEffectScrollData? data;

    protected override void OnCreate()
    {
        touchImage.Clicked.Add(OnSelectedItem);
        lockEffectImage.Clicked.Add(() => SetLock(true));
        unLockEffectImage.Clicked.Add(() => SetLock(false));
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // With a top level of 10 and 3 options, rows 0 to 2 get data and rows 3 to 9 get null,
        // which shows them as empty.
        data = item as ForceEffectScrollData;
        UpdateView();
    }

    private void UpdateView()
    {
        if (data is null)
        {
            SetEmpty();
            return;
        }

        var value = CGameTable.ForceValueTable.GetData((uint)data.OptionValueID, data.EffectIndex);
        if (value is null)
        {
            Log.Error($"There is no table data, OptionValueID[{data.OptionValueID}], EffectIndex[{data.EffectIndex}]");
            return;
        }

        indexText.Text = data.Slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The table counts colours from 1 and grades start at 0, so colour 1 gives grade 0.
        ForceLookups.ShowOption(effectText, (uint)data.EffectIndex, value.OptionValueColor - 1);
        emptyItemImage.SetActive(false);
        ShowLock(data.IsLock);
        selectedImage.SetActive(data.IsSelected);
    }

    private void SetEmpty()
    {
        indexText.Text = "";
        effectText.Text = "";
        lockEffectImage.SetActive(false);
        unLockEffectImage.SetActive(false);
        selectedImage.SetActive(false);
        emptyItemImage.SetActive(true);
    }

    private void ShowLock(bool isLock)
    {
        // Each button shows the action it offers, not the state: the lock button stands on an
        // unlocked row.
        lockEffectImage.SetActive(!isLock);
        unLockEffectImage.SetActive(isLock);
    }

    /// <summary>A locked slot cannot be chosen for a change.</summary>
    private void OnSelectedItem()
    {
        if (data is null || data.IsLock)
            return;

        MessageBus.Publish(new BusMessage.SelectedForceOptionItem(data.Slot));
    }

    private void SetLock(bool isLock)
    {
        if (data is null)
            return;

        data.SetLock(isLock);
        ShowLock(isLock);
        Net.cs_force_slot_lock_req(data.ForceType, data.Slot, isLock);
        // A locked row may not stay chosen. In the view's OnSelected, -1 clears any selection: a
        // chosen 3 becomes -1, and -1 stays -1.
        if (isLock)
            MessageBus.Publish(new BusMessage.SelectedForceOptionItem(-1));
    }
}
