/*
 * Shows the open re-pick chances and keeps them in step with the server's answers. Becoming
 * visible sends the requests; SetPetRepickListData takes the whole list, and UpdatePet and
 * RemovePet edit it later. The scroll view is given a row count and fetches the rows by index
 * through OnGetPetData, so a change to m_listPetRepickData must be followed by ShowRows.
 */
namespace Qel;

/// <summary>The pets that may be given back for another draw of their grade, each until its deadline.</summary>
public sealed class CUIPetRepickPopup : CUIPopup
{
    public CUIScrollViewBaseUint m_scrollview;
    public CUIPetRepickAgreePopup m_PetRepickAgreePopup;
    public SceneObject? m_goNoChance;

    public List<CNetData.CPetRepickInfo> m_listPetRepickData = [];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_scrollview.OnGetItem = OnGetPetData;
        UID = UI_UID.PetRepickPopup;
        m_blUseEscape = true;
        base.UIInitial();
        m_PetRepickAgreePopup.SetActive(false);
    }

    public override void SetVisible(bool _blVisible)
    {
        // A call that changes nothing stops here, so the requests below are not sent again while
        // the popup is already open.
        if (_blVisible == m_blVisible)
            return;

        base.SetVisible(_blVisible);
        var manager = ItemWindows.Manager;
        // Stands before the test of _blVisible, so an item info window open over the pet window is
        // closed both when this popup opens and when it closes.
        if (manager?.IsVisible(UI_UID.Pet) == true && manager.IsVisible(UI_UID.ItemInfo))
            CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(true, true);
        if (!_blVisible)
            return;

        CLoading.Circle = true;
        CNetHandler.s_Instance.cs_pet_list_req(false);
        CNetHandler.s_Instance.cs_pet_repick_list_req();
    }

    public override bool Escape()
    {
        // One press takes away one layer: first the notice, then the question, then this popup.
        if (!m_PetRepickAgreePopup.Node.IsActive)
            return base.Escape();

        if (!m_PetRepickAgreePopup.OnEscape())
            m_PetRepickAgreePopup.SetActive(false);
        return true;
    }

    /// <summary>The list's answer, which has lowered the circle that the opening raised.</summary>
    public void SetPetRepickListData(List<CNetData.CPetRepickInfo> _list)
    {
        m_listPetRepickData = _list;
        ShowRows();
    }

    /// <summary>A re-pick answer: the chance shows its new pet, or goes when no re-pick is left.</summary>
    public void UpdatePet(CNetData.CPetRepickInfo _info)
    {
        // Matched by the chance's uid, since the pet index may differ after a new draw. An unknown
        // uid is ignored.
        int place = m_listPetRepickData.FindIndex(each => each.m_nRepickUID == _info.m_nRepickUID);
        if (place < 0)
            return;

        if (_info.m_nRepickCount != 0)
            m_listPetRepickData[place] = _info;
        else
            m_listPetRepickData.RemoveAt(place);
        ShowRows();
        ClearSignalWhenEmpty();
    }

    public void RemovePet(int _nPetUID)
    {
        // The argument is compared with m_nRepickUID, so callers must pass the chance's uid and
        // not a pet index.
        m_listPetRepickData.RemoveAll(each => each.m_nRepickUID == _nPetUID);
        ShowRows();
        ClearSignalWhenEmpty();
    }

    /// <summary>
    /// An index out of range gives null, which CUIPetRepickSlot.OnUpdateViews ignores.
    /// </summary>
    public CBaseScrollItem? OnGetPetData(int _nIndex) =>
        _nIndex >= 0 && _nIndex < m_listPetRepickData.Count ? m_listPetRepickData[_nIndex] : null;

    private void ShowRows()
    {
        m_scrollview.SetListItems(m_listPetRepickData.Count);
        m_goNoChance?.SetActive(m_listPetRepickData.Count == 0);
    }

    private void ClearSignalWhenEmpty()
    {
        if (m_listPetRepickData.Count > 0)
            return;

        UISignal.SetSignal(UISignal.ESignalType.Btn_PetRepick, false);
        Hud.Main?.UIQuickMenu?.ShowPetRepickAlram(false);
    }
}
