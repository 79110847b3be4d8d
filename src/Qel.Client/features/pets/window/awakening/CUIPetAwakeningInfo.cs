/*
 * Shows one pet's awakening progress and sends the two requests that advance it. SetUI and
 * SetDefaultUI choose the pet and fill the selected fields; the two Update methods read those
 * fields again from the owned pet with the same index. Both paths end in the _internal methods,
 * which redraw from the game tables and the owned item counts and set the buttons. A button only
 * opens a confirmation, and its request goes out on Ok. Nothing here changes the pet itself, so
 * the panel moves on only when SetUI or an Update method is called.
 */
namespace Qel;

/// <summary>
/// The awakening tab: the materials of the pet's next awakening step and the button that pays them, then, from
/// the third step, the material and button that open the pet's unique ability.
/// </summary>
public sealed class CUIPetAwakeningInfo : Component
{
    private const int ShownMaterials = 2;
    /// <summary>
    /// Compared with &gt;=, so a pet at step 3 may already open its ability and one at step 2 may
    /// not.
    /// </summary>
    private const int AbilityStep = 3;

    public Button awakeningButton;
    public List<CUIPetAwakeningIcon> awakeningMaterialIcons = [];
    public Button getAbilityButton;
    public CUIPetAbilityIcon abilityIcon;
    public CUIPetAbilityMaterialIcon abilityMaterialIcon;
    public Transform arrowIcon;

    public int selectedPetIndex;
    public int selectedPetAwakenStep;
    public int selectedPetUniqueAbility;
    public uint openedMessageBoxIndex;

    public void SetUI(CUIPetListView.PetData petData)
    {
        selectedPetIndex = (int)petData.m_PetTable.Index;
        // A pet without net data counts as step 0 with no ability. The fields must be set before
        // the drawing calls, because those read selectedPetIndex and the other selected fields
        // themselves.
        selectedPetAwakenStep = petData.m_NetPetData?.m_nAwakenStep ?? 0;
        selectedPetUniqueAbility = petData.m_NetPetData?.m_nUniqueAbilityBuff ?? 0;
        SetUIAwaken_internal(selectedPetAwakenStep);
        SetUIUniqueAbility_internal(selectedPetUniqueAbility > 0, false);
    }

    public void SetDefaultUI(uint petIndex)
    {
        selectedPetIndex = (int)petIndex;
        selectedPetAwakenStep = 0;
        selectedPetUniqueAbility = 0;
        SetUIAwaken_internal(0);
        SetUIUniqueAbility_internal(false, false);
        // These two lines must stay last: the awakening draw above enables its button from the
        // owned materials alone, whoever the pet belongs to.
        awakeningButton.Interactable = false;
        getAbilityButton.Interactable = false;
    }

    public void UpdatePetAwaken()
    {
        if (Owned() is not { } pet)
            return;

        selectedPetAwakenStep = pet.m_nAwakenStep;
        selectedPetUniqueAbility = pet.m_nUniqueAbilityBuff;
        SetUIAwaken_internal(selectedPetAwakenStep);
        // The ability part is redrawn too, since the new step may be the one that unlocks its
        // button.
        SetUIUniqueAbility_internal(selectedPetUniqueAbility > 0, false);
    }

    public void UpdatePetUniqueAbility()
    {
        if (Owned() is not { } pet)
            return;

        // Compared before the field below is overwritten. Only a change from 0 to a buff plays the
        // opening animation, so a repeated update does not play it again.
        bool opened = selectedPetUniqueAbility == 0 && pet.m_nUniqueAbilityBuff != 0;
        selectedPetAwakenStep = pet.m_nAwakenStep;
        selectedPetUniqueAbility = pet.m_nUniqueAbilityBuff;
        SetUIUniqueAbility_internal(selectedPetUniqueAbility > 0, opened);
    }

    public void SetUIAwaken_internal(int awakenStep)
    {
        var grade = CGameTable.PetData.GetValue((uint)selectedPetIndex).Grade;
        var steps = CGameTable.PetAwakening.GetDataByPetGrade((int)grade);
        // The current step is the index of the row that pays for the next one. With five rows,
        // steps 0 to 4 have a cost, and step 5 hides the materials and disables the button.
        if (awakenStep >= steps.Count)
        {
            awakeningMaterialIcons.ForEach(icon => icon.SetActive(false));
            awakeningButton.Interactable = false;
            return;
        }

        bool enough = true;
        var materials = steps[awakenStep].AwakeningMaterials;
        for (int i = 0; i < Math.Min(ShownMaterials, awakeningMaterialIcons.Count); i++)
        {
            var icon = awakeningMaterialIcons[i];
            var material = materials[i];
            // Item index 0 marks an unused place: its icon is hidden and it has no say in whether
            // the materials suffice.
            icon.SetActive(material.ItemIndex != 0);
            if (material.ItemIndex == 0)
                continue;

            icon.SetIcon(material.ItemIndex, material.ItemAmount);
            // One material that falls short keeps the button disabled. Owning 10 of 10 and 4 of 5
            // gives false.
            enough &= AwakeningAmounts.Owned(material.ItemIndex) >= material.ItemAmount;
        }
        awakeningButton.Interactable = enough;
    }

    public void SetUIUniqueAbility_internal(bool hasAbility, bool isOpenedAbility)
    {
        arrowIcon.SetActive(!hasAbility);
        abilityMaterialIcon.SetActive(!hasAbility);
        var ability = CGameTable.PetUniqueAbility.GetValue((uint)selectedPetIndex);
        var material = ability.PetUniqueAbilityMaterials.FirstOrDefault();
        int owned = AwakeningAmounts.Owned(material.ItemIndex);
        if (abilityMaterialIcon.Node.IsActive)
            abilityMaterialIcon.SetIcon(material.ItemIndex, owned, material.ItemAmount);

        abilityIcon.SetIcon(ability.BuffIndex, selectedPetUniqueAbility);
        if (isOpenedAbility)
            abilityIcon.OpenActiveAnimation();
        // All three conditions must hold: the ability is still closed, the step is reached and the
        // first listed material is owned in full.
        getAbilityButton.Interactable =
            !hasAbility && selectedPetAwakenStep >= AbilityStep && owned >= material.ItemAmount;
    }

    protected override void OnCreate()
    {
        awakeningButton.Clicked.Add(() => Confirm("PetAwakeningUI_Confirm_Text_001", AwakenSelected));
        getAbilityButton.Clicked.Add(() => Confirm("PetAwakeningUI_Confirm_Text_002", OpenAbilityOfSelected));
    }

    /// <summary>A confirmation must not outlive the panel.</summary>
    protected override void OnDisable() => CMessageBox.CloseLatestPopup();

    private void AwakenSelected() => CNetHandler.s_Instance.cs_pet_awaken_req(selectedPetIndex);

    private void OpenAbilityOfSelected() => CNetHandler.s_Instance.cs_pet_unique_ability_open_req(selectedPetIndex);

    private void Confirm(string question, Action send) =>
        openedMessageBoxIndex = CMessageBox.ShowTwoButton(
            CLocalization.GetValue(question),
            CLocalization.GetValue("Text_GameAlram"),
            CLocalization.GetValue("PetAwakeningUI_Confirm_Btn_002"),
            CLocalization.GetValue("PetAwakeningUI_Confirm_Btn_001"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    send();
            }
        );

    private CNetData.CPetDataNet? Owned() => CNetData.s_Instance.FindOwnedPet((uint)selectedPetIndex);
}
