/*
 * Shows one pet entry in one of three panels, switched by toggles. SetInit stores the entry, fills
 * or closes the orb presets by grade and returns to the information tab. The orb and awakening
 * tabs read the stored entry only when they open, and with none stored they fall back to
 * information. Disabling the component drops the entry, so SetInit has to run again before those
 * tabs can show anything.
 */
namespace Qel;

/// <summary>The chosen pet's details in three tabs: what it grants, its orbs, and its awakening.</summary>
public sealed class CUIPetListMainInfo : Component
{
    public CUIPetMainInfo m_UIPetMainInfo;
    public CUIPetAubeInfo m_UIPetAubeInfo;
    public CUIPetAubeSlot m_AubeSlot_a;
    public CUIPetAubeSlot m_AubeSlot_b;
    public CUIPetAubeCoolTime m_AubeSetCoolTime;
    public CUIPetAwakeningInfo? m_UIPetAwakeningInfo;
    public UIToggle m_PetInfoToggle;
    public UIToggle m_PetAubeToggle;
    public UIToggle? m_PetAwakeningToggle;
    public ToggleGroup m_ToggleGroup;
    public Button m_collectionPreviewIcon;
    public PetUniqueAbilityInfoPopup? uniqueAbilityInfoPopup;
    public SceneObject? m_AwakenTab;

    public CUIPetListView.PetData? m_PetInfoData;

    public bool GetPetAubeSlotOpen => m_PetAubeToggle.IsOn;

    /// <summary>
    /// 0 stands for no chosen pet. A value other than 0 also proves that m_PetInfoData is not null,
    /// which the methods below rely on when they use it with "!".
    /// </summary>
    private uint PetIndex => m_PetInfoData?.m_nIndex ?? 0;

    public void ShowPetMain()
    {
        m_UIPetMainInfo.SetActive(true);
        m_UIPetAubeInfo.SetActive(false);
        m_UIPetAwakeningInfo?.SetActive(false);
        uniqueAbilityInfoPopup?.SetActive(false);
        SetPetData();
    }

    public void SetPetData()
    {
        if (m_PetInfoData is { } entry)
            m_UIPetMainInfo.SetInit(entry);
    }

    /// <summary>
    /// Runs when the tab opens, and again from the list view while it is open, to list the orbs
    /// anew.
    /// </summary>
    public void ShowPetAube()
    {
        if (PetIndex == 0)
        {
            BackToInformation();
            return;
        }

        m_UIPetMainInfo.SetActive(false);
        m_UIPetAwakeningInfo?.SetActive(false);
        m_UIPetAubeInfo.SetActive(true);
        var entry = m_PetInfoData!;
        // A pet without a net record is not owned and is passed with level 0.
        m_UIPetAubeInfo.SetInit(PetIndex, entry.m_NetPetData?.m_nLevel ?? 0, entry.m_PetTable.Grade);
    }

    public void ShowPetAwaken()
    {
        // Grades up to EP_RARE leave the panels as they are. With no entry this test does not
        // match, and the index check below handles that case.
        if (m_PetInfoData is { } shown && shown.m_PetTable.Grade <= EPatGrade.EP_RARE)
            return;
        if (PetIndex == 0)
        {
            BackToInformation();
            return;
        }

        m_UIPetMainInfo.SetActive(false);
        m_UIPetAubeInfo.SetActive(false);
        m_UIPetAwakeningInfo?.SetActive(true);
        // An owned pet hands over its whole entry; for any other pet the panel gets only the index
        // and draws its default state.
        if (m_PetInfoData!.IsOwned)
            m_UIPetAwakeningInfo?.SetUI(m_PetInfoData);
        else
            m_UIPetAwakeningInfo?.SetDefaultUI(PetIndex);
    }

    /// <summary>
    /// _Uid carries the view mode as an EPViewList number. The bookmark view has neither orb
    /// presets nor the collection preview.
    /// </summary>
    public void SetInit(CUIPetListView.PetData _PetData, int _Uid)
    {
        if (_Uid == (int)EPViewList.EP_BOOKMARKVIEW)
        {
            m_UIPetAubeInfo.SetActive(false);
            CloseOrbPresets();
            m_collectionPreviewIcon.SetActive(false);
        }
        else
        {
            // Presets are shown from EP_HERO upwards. Lower grades must close them, or the slots
            // would keep the orbs of the pet shown before.
            if (_PetData.m_PetTable.Grade >= EPatGrade.EP_HERO)
                ShowOrbPresets(_PetData);
            else
                CloseOrbPresets();
            m_collectionPreviewIcon.SetActive(true);
        }

        // Stored before ShowPetMain, which draws from this field.
        m_PetInfoData = _PetData;
        m_PetInfoToggle.SetSilently(true);
        ShowPetMain();
        m_AwakenTab?.SetActive(CGameUtility.IsExistPetUniqueAbilityData(_PetData.m_nIndex));
    }

    /// <summary>
    /// Redraws only what awakening touches and leaves the open tab alone, whereas SetInit would go
    /// back to information.
    /// </summary>
    public void UpdatePetAwaken(CUIPetListView.PetData petData)
    {
        m_PetInfoData = petData;
        m_AubeSlot_a.SetAwakeningItem(petData, 0);
        m_AubeSlot_b.SetAwakeningItem(petData, 1);
        m_AubeSetCoolTime.SetActive(true);
        m_AubeSetCoolTime.Init(petData);
        m_UIPetAwakeningInfo?.UpdatePetAwaken();
    }

    public void UpdatePetUniqueAbility() => m_UIPetAwakeningInfo?.UpdatePetUniqueAbility();

    public void ClearData()
    {
        m_PetInfoData = null;
        m_UIPetMainInfo.ClearData();
        CloseOrbPresets();
        m_UIPetAubeInfo.SetActive(false);
        m_UIPetAwakeningInfo?.SetActive(false);
        m_collectionPreviewIcon.SetActive(false);
    }

    protected override void OnCreate()
    {
        m_PetInfoToggle.SetSilently(true);
        m_PetInfoToggle.Group = m_ToggleGroup;
        m_PetAubeToggle.Group = m_ToggleGroup;
        m_PetInfoToggle.Changed.Add(isOn => ShowIf(isOn, ShowPetMain));
        m_PetAubeToggle.Changed.Add(isOn => ShowIf(isOn, ShowPetAube));
        m_PetAwakeningToggle?.Changed.Add(isOn => ShowIf(isOn, ShowPetAwaken));
        m_collectionPreviewIcon.Clicked.Add(OpenCollectionPreview);
        ShowPetMain();
    }

    protected override void OnDisable() => ClearData();

    /// <summary>
    /// When a toggle group changes its choice, one toggle goes off and another on. Acting only on
    /// the one going on means the panels are switched once.
    /// </summary>
    private static void ShowIf(bool isOn, Action show)
    {
        if (isOn)
            show();
    }

    private void BackToInformation()
    {
        // Silent, because ShowPetMain is called directly below and the toggle's handler would call
        // it a second time.
        m_PetInfoToggle.SetSilently(true);
        ShowPetMain();
    }

    private void ShowOrbPresets(CUIPetListView.PetData entry)
    {
        m_AubeSlot_a.SetItem(entry, 0);
        m_AubeSlot_b.SetItem(entry, 1);
        m_AubeSlot_a.SetAwakeningItem(entry, 0);
        m_AubeSlot_b.SetAwakeningItem(entry, 1);
        m_AubeSetCoolTime.SetActive(true);
        m_AubeSetCoolTime.Init(entry);
    }

    private void CloseOrbPresets()
    {
        m_AubeSlot_a.SetCloseAll();
        m_AubeSlot_b.SetCloseAll();
        m_AubeSetCoolTime.SetActive(false);
    }

    private void OpenCollectionPreview()
    {
        if (PetIndex == 0)
            return;

        ItemWindows
            .Manager?.OpenWindow<CUIPetCollectionPreviewPopup>(UI_UID.PetCollectionPreviewPopup)
            ?.ShowCollectData(PetIndex);
    }
}
