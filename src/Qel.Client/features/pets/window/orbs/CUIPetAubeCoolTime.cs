/*
 * Shows which of the pet's two presets is worn, whether B is in use and how long the set change
 * still cools down, and turns presses into requests. Init stores the pet's entry, then redraws the
 * buttons and the lock from it and from the player's data. The click handlers change neither the
 * entry nor the buttons: they call the battle control or send a request, at once or after a
 * message box. A new state therefore shows only when Init or the two update methods run again.
 */
namespace Qel;

/// <summary>
/// The A and B buttons of a pet's orb presets. Preset B is bought once per pet and switched on or off; which
/// preset is worn follows the player's equipment set, so choosing one switches the set, with its cool time.
/// </summary>
public sealed class CUIPetAubeCoolTime : Component
{
    private const int PresetA = 0;
    private const int PresetB = 1;
    private static readonly Color ActiveText = new(240 / 255f, 139 / 255f, 11 / 255f, 1);
    private static readonly Color InactiveText = new(128 / 255f, 128 / 255f, 128 / 255f, 1);

    public Button m_btnSetA;
    public Button m_btnSetB;
    public Label m_txtSetA;
    public Label m_txtSetB;
    public SceneObject m_SelectedA;
    public SceneObject m_SelectedB;
    public SceneObject m_LockB;
    public UICoolTime? m_CoolTimeA;
    public UICoolTime? m_CoolTimeB;
    public SceneObject m_UnlockState;

    public CUIPetListView.PetData? m_PetInfoData;

    private static CNetData Data => CNetData.s_Instance;
    private uint PetIndex => m_PetInfoData?.m_nIndex ?? 0;

    /// <summary>The buy box for preset B, with its price from the pet settings; OK cannot be pressed without the money.</summary>
    public static void OfferPresetB(uint petIndex)
    {
        CloseItemDetails();
        var config = CGameTable.PetConfig;
        CMessageBox.CostShow(
            CLocalization.GetValue("Pet_Orb_PreSet_Open_Pop_Desc"),
            CMessageBox.EButtonType.OkCancel,
            (uint)config.Pet_Orb_PreSet_Open_CostType,
            config.Pet_Orb_PreSet_Open_Cost,
            0,
            true,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    CNetHandler.s_Instance.cs_pet_equip_parset_slot_open_req((int)petIndex);
            }
        );
    }

    public void Init(CUIPetListView.PetData pet)
    {
        m_PetInfoData = pet;
        UIUpdateSetButton();
        UIUpdateLockStateSetB();
    }

    public void UIUpdateSetButton()
    {
        // Both buttons are drawn from this one number, so at most one is lit; a value other than 0
        // or 1 lights neither.
        int active = Data.GetPossiblePetPartset(PetIndex);
        m_txtSetA.Color = active == PresetA ? ActiveText : InactiveText;
        m_txtSetB.Color = active == PresetB ? ActiveText : InactiveText;
        m_SelectedA.SetActive(active == PresetA);
        m_SelectedB.SetActive(active == PresetB);
        // The colours and marks above are set even without the cool time displays; if either
        // display is missing, neither starts.
        if (m_CoolTimeA is null || m_CoolTimeB is null)
            return;

        float left = Hud.BattleControl?.EquipSetChangeCooltime ?? 0;
        foreach (var display in new[] { m_CoolTimeA, m_CoolTimeB })
        {
            // Both displays get the same remaining time, 0 without a battle control. CooltimeEnd
            // is passed by name, so the compiler does not check its signature here.
            display.Init(CUIBattleControl.EquipSetCooltime, left, nameof(CooltimeEnd), Transform);
            display.SetActive(true);
        }
    }

    public void UIUpdateLockStateSetB()
    {
        // Being bought is not enough: an open slot that is switched off still shows the lock, as
        // does a pet the player does not own, whose record is null.
        bool inUse = Owned?.m_slot_B is { m_bSlotOpen: true, m_bSlotUse: true };
        m_LockB.SetActive(!inUse);
        m_UnlockState.SetActive(inUse);
    }

    public void CooltimeEnd()
    {
        m_CoolTimeA?.End();
        m_CoolTimeB?.End();
    }

    protected override void OnCreate()
    {
        m_btnSetA.Clicked.Add(OnClickSetA);
        m_btnSetB.Clicked.Add(OnClickSetB);
    }

    private CNetData.CPetDataNet? Owned => m_PetInfoData?.m_NetPetData;

    private void OnClickSetA()
    {
        CloseItemDetails();
        // Both tests must pass: with equipment set 1 but the pet's preset still 0, A is already
        // worn and the press switches nothing.
        if (Data.m_MyPlayer.m_nSelectPartSet != PresetA && Data.GetPossiblePetPartset(PetIndex) != PresetA)
            Hud.BattleControl?.SetEquipSetting(PresetA);
    }

    private void OnClickSetB()
    {
        if (Owned is not { } pet)
            return;

        CloseItemDetails();
        // The order decides the case: not bought offers the purchase, bought but off asks to
        // switch on (1), on while set 0 is worn changes to set 1, and on with another set worn
        // asks to switch off (0).
        if (!pet.m_slot_B.m_bSlotOpen)
            OfferPresetB(PetIndex);
        else if (!pet.m_slot_B.m_bSlotUse)
            AskToSwitch("Pet_Orb_PreSet_UnLock_Pop_Desc", 1);
        else if (Data.m_MyPlayer.m_nSelectPartSet == PresetA)
            Hud.BattleControl?.SetEquipSetting(PresetB);
        else
            AskToSwitch("Pet_Orb_PreSet_Lock_Pop_Desc", 0);
    }

    private void AskToSwitch(string question, byte use) =>
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue(question),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    CNetHandler.s_Instance.cs_pet_equip_parset_slot_use_req((int)PetIndex, use);
            }
        );

    private static void CloseItemDetails()
    {
        if (ItemWindows.Manager?.IsVisible(UI_UID.ItemInfo) == true)
            CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(true, true);
    }
}
