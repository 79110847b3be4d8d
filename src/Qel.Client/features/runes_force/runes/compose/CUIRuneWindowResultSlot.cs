/*
 * Shows a single result rune and plays its success or failure effect. SetSlot must come first: it
 * stores the outcome and effect delay, clears the opened flag and resets the effects. OpenSlot
 * then reveals a plain result at once, while a covered one waits for a tap, which runs
 * OpenHigherEnchantedSlot and shows the outcome after the delay. Both paths end in
 * OpenLowerEnchantedSlot, and isOpened keeps either from running twice.
 */
namespace Qel;

/// <summary>One rune of a compose's result. After a high compose it stays covered until the player opens it.</summary>
public sealed class CUIRuneWindowResultSlot : Component
{
    private const int HigherComposeGrade = 4;

    public Button button;
    public SceneObject idleFx;
    public SceneObject openFx;
    public SceneObject successEnchantFx;
    public SceneObject failedEnchantFx;
    public SceneObject coverObject;
    public Image slotParent;

    private CUIItemSlot? itemSlot;
    private bool isSuccess;
    private bool isOpened;
    private float delayFxTime;
    private IDisposable? effectTimer;
    private TweenPlayer? openTween;

    public TweenPlayer? OpenTween => openTween ??= Node.Get<TweenPlayer>();

    public bool IsSuccess => isSuccess;

    /// <summary>
    /// Strictly greater: grade 4 opens plainly and grade 5 is covered. The grade is read anew at
    /// each use, so it has to stay the same from SetSlot until the slot is opened.
    /// </summary>
    private static bool IsHigherCompose => CNetData.s_Instance.CurrentEnchantingGrade > HigherComposeGrade;

    protected override void OnCreate() =>
        button.Clicked.Add(() =>
        {
            // Without an item slot SetSlot has not run yet, so there is nothing to reveal.
            if (itemSlot is not null)
                OpenHigherEnchantedSlot();
        });

    protected override void OnDestroy() => effectTimer?.Dispose();

    public void SetSlot(uint runeIndex, bool isSuccess, float delayFxTime)
    {
        this.delayFxTime = delayFxTime;
        this.isSuccess = isSuccess;
        isOpened = false;
        slotParent.Enabled = false;
        itemSlot ??= CreateItemSlot();
        int grade = CGameTable.RuneTableData.GetGradeFromRuneIndex(runeIndex);
        itemSlot.SetIcon(runeIndex, EEquipType.ET_None, 0, grade, false, false);
        idleFx.SetActive(IsHigherCompose);
        coverObject.SetActive(IsHigherCompose);
        openFx.SetActive(false);
        successEnchantFx.SetActive(false);
        failedEnchantFx.SetActive(false);
    }

    public void OpenSlot()
    {
        // A covered result is left alone here, so opening all slots together does not spoil it.
        if (isOpened || IsHigherCompose)
            return;

        OpenLowerEnchantedSlot();
        isOpened = true;
    }

    public void OpenLowerEnchantedSlot()
    {
        successEnchantFx.SetActive(isSuccess);
        failedEnchantFx.SetActive(!isSuccess);
    }

    public void OpenHigherEnchantedSlot()
    {
        if (isOpened)
            return;

        coverObject.SetActive(false);
        openFx.SetActive(true);
        // Set before the timer runs out, so a second tap during the delay cannot start the effect
        // again.
        isOpened = true;
        effectTimer?.Dispose();
        effectTimer = Observable
            .Timer(TimeSpan.FromSeconds(delayFxTime))
            .Subscribe(_ =>
            {
                // The delay may outlast the slot, whose scene objects must not be touched once it
                // is gone.
                if (this.IsAlive)
                    OpenLowerEnchantedSlot();
            });
    }

    public void PlayTween() => OpenTween?.Restart();

    public bool IsOpened() => isOpened;

    public bool IsHigherEnchanted() => IsHigherCompose;

    public void Hide()
    {
        successEnchantFx.SetActive(false);
        failedEnchantFx.SetActive(false);
        Node.SetActive(false);
    }

    private CUIItemSlot CreateItemSlot()
    {
        var slot = CUIUtile.AddChild<CUIItemSlot>(slotParent.Node, "UI/ItemSlot", true)!;
        slot.Initialize();
        slot.ShowTooltip = false;
        return slot;
    }
}
