using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Draws a slot's option again for diamonds. With the keep-option box ticked the new option stays in the value group
/// of the present one, for the higher price. A locked slot cannot be changed.
/// </summary>
public sealed class CUIForceChangeOptionPopup : CUIBase
{
    public Button closeButton;
    public Button changeButton;
    public Label selectedOptionText;
    public Label costText;
    public Button checkedOptionImage;
    public Button unCheckedOptionImage;
    public ForceEffectChangeOptionScrollView scrollView;

    private EForceType forceType;
    private int slot;
    private bool isLockOption;

    public bool IsLockOption => isLockOption;

    protected override void OnCreate()
    {
        closeButton.Clicked.Add(Close);
        changeButton.Clicked.Add(OnTouchChangeButton);
        checkedOptionImage.Clicked.Add(() => OnTouchOptionLockingImage(false));
        unCheckedOptionImage.Clicked.Add(() => OnTouchOptionLockingImage(true));
        MessageBus.Receive<BusMessage.ChangedForceEffect>().Subscribe(OnChangedForceEffect).EndWith(this);
    }

    public void Open(EForceType forceKind, ForceEffectScrollData data)
    {
        if (forceKind == EForceType.None)
            return;

        forceType = forceKind;
        slot = data.Slot;
        isLockOption = false;
        UpdateCost();
        checkedOptionImage.SetActive(false);
        unCheckedOptionImage.SetActive(true);
        ACTIVE = true;
        OnChangedOption((uint)data.OptionValueID, data.EffectIndex, false);
        scrollView.SetData(forceKind, slot, false);
    }

    public void Close() => ACTIVE = false;

    /// <summary>Worked out on opening and on ticking the box, not when the diamonds change.</summary>
    public void UpdateCost()
    {
        var row = ForceLookups.LevelRow(forceType, slot);
        long cost = isLockOption ? row?.UseDiaWithLock ?? 0 : row?.UseDia ?? 0;
        ForceLookups.ShowCost(costText, cost, ForceLookups.Dia);
        bool isLocked = ForceLookups.Forces.GetForceOption(forceType, slot)?.IsLock ?? true;
        changeButton.Interactable = row is not null && ForceLookups.Dia >= cost && !isLocked;
    }

    /// <summary>An option without a value row leaves the text as it was.</summary>
    public void OnChangedOption(uint optionValueID, int effectID, bool playAnimation)
    {
        if (CGameTable.ForceValueTable.GetData(optionValueID, effectID) is not { } value)
            return;

        SetOptionText((uint)value.OptionValue, value.OptionValueColor - 1);
        if (selectedOptionText.Node.Get<TweenPlayer>() is not { } tween)
            return;

        if (playAnimation)
            tween.RestartAll();
        else
            tween.Complete();
    }

    public void SetOptionText(uint effectID, int dataOptionValueColor) =>
        ForceLookups.ShowOption(selectedOptionText, effectID, dataOptionValueColor);

    public void OnTouchChangeButton() =>
        ForceLookups.Confirm("Force_Option_Change_Check", () =>
            Net.cs_force_change_effectIndex_req(forceType, slot, isLockOption)
        );

    public void OnTouchOptionLockingImage(bool isLock)
    {
        isLockOption = isLock;
        checkedOptionImage.SetActive(isLock);
        unCheckedOptionImage.SetActive(!isLock);
        scrollView.SetData(forceType, slot, isLockOption);
        UpdateCost();
    }

    /// <summary>Only this popup's requests bring the message, so its kind and slot are not compared.</summary>
    private void OnChangedForceEffect(BusMessage.ChangedForceEffect message)
    {
        if (message.IsLock)
            changeButton.Interactable = false;
        OnChangedOption((uint)message.OptionValueID, message.EffectIndex, true);
    }
}
