/*
 * Lets the player choose item grades and an enchant limit, and publishes them as one message when
 * OK is pressed. OnCreate ties each grade to its toggle and must run before Open, which copies the
 * caller's settings into the controls. From then on every grade toggle's change passes through
 * KeepOneGrade, while the plus and minus buttons step the limit. Closing without OK publishes
 * nothing.
 */
using System.Globalization;

namespace Qel;

/// <summary>
/// The settings of the enchant panel's one-touch fill: which grades it takes, and up to which enchant level. At least
/// one grade stays chosen.
/// </summary>
public sealed class CUIForceBatchRegistrationPopup : CUIBase
{
    public const int MaxEnchant = 20;
    public const string LocalOn = "Text_On";
    public const string LocalOff = "Text_Off";

    public UIToggle normalGrade;
    public UIToggle goodGrade;
    public UIToggle rareGrade;
    public UIToggle enchantedItem;
    public Label enchantedItemText;
    public Label upgradeValueText;
    public Button minusButton;
    public Button plusButton;
    public Button okButton;
    public Button closeButton;

    private readonly Dictionary<EItemGrade, UIToggle> gradeToggles = [];
    private List<EItemGrade> selectedGrades = [];
    private int upgradeValue;
    /// <summary>
    /// False while Open sets the toggles and true afterwards; KeepOneGrade acts only while it is
    /// true.
    /// </summary>
    private bool isOpening;

    public int UpgradeValue => upgradeValue;

    protected override void OnCreate()
    {
        gradeToggles[EItemGrade.IG_NARMAL] = normalGrade;
        gradeToggles[EItemGrade.IG_GOOD] = goodGrade;
        gradeToggles[EItemGrade.IG_RARE] = rareGrade;
        foreach (var toggle in gradeToggles.Values)
            toggle.Changed.Add(_ => KeepOneGrade(toggle));
        enchantedItem.Changed.Add(OnChangeEnchantToggle);
        // The limit runs in a ring from 0 to MaxEnchant: plus at 20 gives 21 % 21 = 0, and minus
        // at 0 gives 20.
        plusButton.Clicked.Add(() => SetUpgradeValue((upgradeValue + 1) % (MaxEnchant + 1)));
        minusButton.Clicked.Add(() => SetUpgradeValue(upgradeValue - 1 < 0 ? MaxEnchant : upgradeValue - 1));
        okButton.Clicked.Add(OnTouchOk);
        closeButton.Clicked.Add(Close);
    }

    public void Open(List<EItemGrade> grades, int upgrade, bool applyEnchant)
    {
        ACTIVE = true;
        // Suspends the one-grade rule; otherwise switching off the last toggle below would turn it
        // straight back on, and a grade the caller did not ask for would stay chosen.
        isOpening = false;
        foreach (var toggle in gradeToggles.Values)
            toggle.IsOn = false;
        foreach (var grade in grades)
        {
            if (gradeToggles.TryGetValue(grade, out var toggle))
                toggle.IsOn = true;
        }
        isOpening = true;
        enchantedItem.IsOn = applyEnchant;
        // Called directly so that the buttons and texts match even when the assignment above left
        // the toggle as it was.
        OnChangeEnchantToggle(applyEnchant);
        SetUpgradeValue(upgrade);
    }

    /// <summary>Turns the grades off, as far as the one-grade rule lets it, and the limit to 0.</summary>
    public void Clear()
    {
        foreach (var toggle in gradeToggles.Values)
            toggle.IsOn = false;
        upgradeValue = 0;
    }

    public void Close() => ACTIVE = false;

    private void KeepOneGrade(UIToggle changed)
    {
        // If only the rare toggle is on and the player turns it off, the others are all off, so it
        // is turned on again.
        bool othersOff = gradeToggles.Values.Where(toggle => toggle != changed).All(toggle => !toggle.IsOn);
        if (othersOff && isOpening && !changed.IsOn)
            changed.IsOn = true;
    }

    private void OnChangeEnchantToggle(bool isOn)
    {
        minusButton.Interactable = isOn;
        plusButton.Interactable = isOn;
        enchantedItemText.Text = CLocalization.GetValue(isOn ? LocalOn : LocalOff);
        ShowUpgradeValue();
    }

    private void SetUpgradeValue(int value)
    {
        upgradeValue = value;
        ShowUpgradeValue();
    }

    /// <summary>
    /// With the enchant toggle off the label reads 0, but upgradeValue is kept and shows again when
    /// the toggle comes back on.
    /// </summary>
    private void ShowUpgradeValue() =>
        upgradeValueText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}",
            enchantedItem.IsOn ? upgradeValue : 0
        );

    private void OnTouchOk()
    {
        // A new list is built for each message, so a later OK does not alter one already
        // published. The kept limit goes out even with the enchant toggle off; the flag beside it
        // tells the receiver which case holds.
        selectedGrades = [.. gradeToggles.Where(pair => pair.Value.IsOn).Select(pair => pair.Key)];
        MessageBus.Publish(
            new BusMessage.ChangeForceEnchantBatchRegistration(selectedGrades, upgradeValue, enchantedItem.IsOn)
        );
        Close();
    }
}
