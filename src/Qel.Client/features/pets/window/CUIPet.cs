/*
 * Routes between the server's pet answers and the views and popups of the pet window. Open starts
 * on the list tab, and OpenView then changes tabs and refreshes what depends on the tab. Most
 * update methods pass straight to m_PetListView, which serves several tabs; others first ask IsOn
 * whether the selected tab shows that data, and do nothing if it does not. Closing or hiding the
 * window clears the list view's data, while Escape closes one open panel for each press.
 */
namespace Qel;

/// <summary>
/// The pet window: the pets in tabs, each tab one view in the same frame, with the popup panels over them. Every
/// pet answer reaches the views through this window, which hands it to the view of the selected tab.
/// </summary>
public sealed partial class CUIPet : CUIGroupWindow
{
    private const int ListTab = (int)EPViewList.EP_LISTVIEW;
    private const int CollectionTab = (int)EPViewList.EP_COLLECTVIEW;
    private const int FavouritesTab = (int)EPViewList.EP_BOOKMARKVIEW;
    private const int AdventureTab = (int)EPViewList.EP_ADVENTURE;

    public CUIPetListView m_PetListView;
    public CUIPetCollectView? m_PetCollectView;
    public CUIPetAdventureView? m_PetAventureView;
    public CUIPetPopup m_PetPopup;
    public SceneObject m_Group_Right;
    public Button m_btnRepick;

    public CUIPetListView? ListView => m_PetListView.IfAlive;
    public CUIPetPopup? Popups => m_PetPopup.IfAlive;
    public CUIPetAubeCoolTime? OrbPresets => m_PetListView.IfAlive?.m_UIMainInfo.m_AubeSetCoolTime;

    /// <summary>
    /// True when the selected tab is one of those given. Updates guarded by it are dropped on other
    /// tabs, not kept for later.
    /// </summary>
    private bool IsOn(params int[] tabs) => tabs.Contains(m_nSelectViewID);

    public override void UIInitial()
    {
        // A second run would add another handler to m_btnRepick, so that one click would open the
        // popup twice.
        if (IsInitial)
            return;

        UID = UI_UID.Pet;
        m_blUseEscape = true;
        m_blCloseDestroy = true;
        base.UIInitial();
        m_btnRepick.Clicked.Add(() => ItemWindows.Manager?.OpenWindow<CUIPetRepickPopup>(UI_UID.PetRepickPopup));
    }

    public override void Open()
    {
        // Without the network data there are no pets to show, so the window stays as it was.
        if (!CNetData.HasInstance)
            return;

        foreach (var tab in m_Toggles)
            tab.SetActive(true);
        // The window opens on the list tab whichever tab was selected before. The tab is set and
        // the optional views are hidden before base.Open, so the base starts from this state.
        m_nSelectViewID = ListTab;
        m_PetPopup.SetActive(false);
        m_PetCollectView?.SetActive(false);
        m_PetAventureView?.SetActive(false);
        m_Group_Right.SetActive(true);
        base.Open();
    }

    public override void OpenView(int _uid)
    {
        base.OpenView(_uid);
        // Runs on each change of tab, so pets picked for a fusion do not survive a move to another
        // tab and back.
        m_PetListView.PetCollectAlarmCheck();
        m_PetListView.SetClearFusionData();
        m_Group_Right.SetActive(_uid != AdventureTab);
    }

    public override void SetVisible(bool _blVisible)
    {
        // A call that repeats the current state ends here, so hiding a window that is already
        // hidden does not clear the list data again.
        if (_blVisible == m_blVisible)
            return;

        base.SetVisible(_blVisible);
        if (!_blVisible)
            m_PetListView.CloseData();
    }

    public override void Close()
    {
        // The list view gives up its data and the views are cleared before the base closes the
        // window; m_blCloseDestroy is set, so they should not be reached after it.
        m_PetListView.CloseData();
        ViewClear();
        base.Close();
    }

    /// <summary>The first panel that is open takes the back key; with none, the view or the window does.</summary>
    public override bool Escape()
    {
        // The order of the checks is the order in which panels take the key. Each branch returns
        // at once, so with both the adventure info and the help open, the first press hides the
        // info and the second the help.
        if (m_PetPopup.m_SkillPopup.IsEscape())
            return true;
        if (m_PetAventureView?.m_goPetAdventureInfo is { Node.IsActive: true } info)
        {
            info.SetActive(false);
            return true;
        }
        if (m_PetAventureView?.m_goPetAdventurePopup is { Node.IsActive: true } adventure)
        {
            adventure.SetActive(false);
            return true;
        }
        if (m_PetPopup._uniqueAbilityInfoPopup?.IsEscape() == true)
            return true;
        if (m_PetPopup.awakenHelpPopup is { IsActive: true } help)
        {
            help.SetActive(false);
            return true;
        }
        return base.Escape();
    }

    public void SetPetListData(List<CNetData.CPetDataNet> _listData) => m_PetListView.SetPetData(_listData);

    public void ChangePetListData(List<CNetData.CPetCnt> _listData) => m_PetListView.AddPetListData(_listData);

    public void ChangePetData(uint nPetIndex)
    {
        if (IsOn(ListTab, FavouritesTab))
            m_PetListView.ChangePetData(nPetIndex);
    }

    public void ChangePetLock(uint nPetIndex, int nRock)
    {
        if (IsOn(ListTab))
            m_PetListView.ChangePetLock(nPetIndex, nRock);
    }

    public void ChangeFavoritePet(uint nPetIndx, int nSlot)
    {
        if (IsOn(FavouritesTab))
            m_PetListView.ChangeFavoritePet(nPetIndx, nSlot);
    }

    public void SetFavoritePetList()
    {
        if (IsOn(FavouritesTab))
            m_PetListView.SetFavoritePetList();
    }

    public void SetPetFusionAddCount(uint _PetIndex)
    {
        if (IsOn((int)EPViewList.EP_FUSIONVIEW))
            m_PetListView.SetFusionSlotAddCount(_PetIndex);
    }

    public void SetPetFusionAuto()
    {
        if (IsOn((int)EPViewList.EP_FUSIONVIEW))
            m_PetListView.SetFusionSlotAuto();
    }

    public void FusionPetClear() => m_PetListView.SetClearFusionData();

    public void SetPetLearnSKillIdx(uint _PetIdx, int _PetSkillIdx)
    {
        // The two tests are independent: the list and an open popup can both show the same pet,
        // and then both change.
        if (IsOn(ListTab, FavouritesTab))
            m_PetListView.ChangePetSkill(_PetIdx, _PetSkillIdx);
        if (m_PetPopup.Node.IsActive)
            m_PetPopup.ChangePetSkill(_PetIdx, _PetSkillIdx);
    }

    public void SetPetEquipItem(uint _PetIdx)
    {
        if (IsOn(ListTab))
            m_PetListView.SetPetEquipData(_PetIdx);
    }

    public void RefreshPetEquipItem() => m_PetListView.RefreshPetItemSlot();

    /// <summary>The equipment set changed: the orb presets follow it.</summary>
    public void RefreshPetAube()
    {
        m_PetListView.RefreshPetAube();
        // OrbPresets is null when the list view is not alive, and then only the list is asked to
        // refresh.
        OrbPresets?.UIUpdateSetButton();
    }

    public int GetPetCollectRate(uint _Index) => m_PetListView.GetPetCollectRate(_Index);

    public bool GetPetCollectHide(uint _Index) => m_PetListView.GetPetCollectHide(_Index);

    public void PetCollectOptionRefresh()
    {
        if (IsOn(CollectionTab))
            m_PetCollectView?.PetCollectOptionRefresh();
    }

    public void SetPetCollectViewAlarm() => m_PetListView.PetCollectAlarmCheck();

    public void UpdatePetAwaken(CNetData.CPetDataNet petNetData) => m_PetListView.UpdatePetAwaken(petNetData);

    public void UpdatePetUniqueAbility(uint petIndex) => m_PetListView.UpdatePetUniqueAbility(petIndex);

    public void OpenPetUniqueAbilityPopup(uint buffIndex)
    {
        // Open hides the whole popup layer, so it is switched on before one of its panels is
        // opened.
        m_PetPopup.SetActive(true);
        m_PetPopup.OpenPetUniqueAbilityPopup(buffIndex);
    }

    public void ShowPetPopup(bool _Show) => m_PetPopup.SetActive(_Show);

    public void ModelSave() => m_PetListView.ModelSave();

    public void ModelAllSave() => m_PetListView.ModelAllSave();

    public int GetModelSaveCount() => m_PetListView.GetModelSaveCount();

    public void ReOpen()
    {
        if (!IsVisible())
            return;

        // Clears and opens without going through Close, so the window is not torn down. Because
        // Open selects the list tab, the player lands there from any other tab.
        ViewClear();
        Open();
    }
}
