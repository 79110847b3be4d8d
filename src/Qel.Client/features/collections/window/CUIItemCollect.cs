/*
 * Switches one window between an item area and a card area. UIInitial binds the tabs to their
 * views, Open selects the first tab, and OpenView shows one area, clears the view of the other and
 * fills its own. Callers that want a certain card or the fusion mode go through Open and OpenView
 * first and give the card view its instruction last.
 */
namespace Qel;

/// <summary>
/// The collection window: four tabs of item collections, one per category, and the monster-card book. It is also the
/// one door through which messages and other windows reach any part of the collection screen.
/// </summary>
public sealed partial class CUIItemCollect : CUIGroupWindow
{
    public const int CardTab = 5;
    private const int ItemTabs = 4;

    public CUIItemCollectView m_ItemCollectView;
    public CUIItemCollectEffectView m_ItemCollectEffectView;
    public CUIItemCollectSort m_ItemCollectSort;
    public CUIItemCollectPopup m_CollectPopup;
    public CUIItemCollectItemInfo m_ItemCollectItemInfo;
    public CUIItemCollectSearch m_ItemCollectSearch;
    public CUIMonsterCollectView m_MonsterCollect;
    public SceneObject m_ItemCollectObj;
    public SceneObject m_MonsterCollectObj;

    public CUIItemCollectPopup CollectPopup => m_CollectPopup;

    public override void UIInitial()
    {
        // A second call must not bind the tabs again.
        if (IsInitial)
            return;

        UID = UI_UID.ItemCollection;
        UseEscape = true;
        CloseDestroy = true;
        base.UIInitial();
        // The four item tabs share one view; only the category that OpenView passes on tells them
        // apart.
        for (int tab = 1; tab <= ItemTabs; tab++)
            SetView(tab, m_ItemCollectView);
        SetView(CardTab, m_MonsterCollect);
    }

    public override void Open()
    {
        // The window does not open before the client's data exists.
        if (!CNetData.HasInstance)
            return;

        for (int tab = 1; tab <= CardTab; tab++)
            SetTabButtonVisible(tab, true);
        // Each opening goes back to the first tab, so a caller that wants the card tab has to call
        // OpenView after Open.
        m_nSelectViewID = 1;
        base.Open();
    }

    public override void OpenView(int _uid)
    {
        base.OpenView(_uid);
        // Tabs count from 1 and categories from 0: tab 3 shows category 2.
        if (_uid == CardTab)
            ShowCards();
        else
            ShowItems(_uid - 1);
        m_CollectPopup.InitPopup();
    }

    public override void Close()
    {
        // The signal is lowered only if it is raised, so closing does not set it needlessly.
        if (UISignal.IsSignal(UISignal.ESignalType.Tap_ItemCollectEffect))
            UISignal.SetSignal(UISignal.ESignalType.Tap_ItemCollectEffect, false);
        base.Close();
    }

    /// <summary>
    /// Reloads only a visible window and returns it to the first tab, because Open resets the
    /// selection.
    /// </summary>
    public void ReOpen()
    {
        if (!IsVisible())
            return;

        ViewClear();
        Open();
    }

    /// <summary>The first of the popups, the slot's panel, the card view and the filter that takes the key keeps it.</summary>
    public override bool Escape()
    {
        // Asking stops at the first part that answers true, so one key press closes one layer, and
        // the window itself comes last.
        if (m_CollectPopup.IsEscape() || m_ItemCollectItemInfo.IsEscape())
            return true;
        if (m_MonsterCollect.IsEscape() || m_ItemCollectSort.IsEscape())
            return true;
        return base.Escape();
    }

    public void CloseItemInfo()
    {
        m_ItemCollectItemInfo.CloseClick();
        m_CollectPopup.InitPopup();
    }

    public void UpdateCategory() => m_ItemCollectView.UpdateCategory();

    public void SerachReset() => m_ItemCollectSearch.SortReset();

    /// <summary>Opens the card book with a card that the item details handed over.</summary>
    public void CardOpenView(uint _ItemIdx, ulong _ItemUid)
    {
        Open();
        OpenView(CardTab);
        // Has to come after OpenView, which sets the card view up afresh through InitCollectView
        // and could discard an earlier choice.
        m_MonsterCollect.SelectInvenItem(_ItemIdx, _ItemUid);
    }

    public void OpenComposeView()
    {
        Open();
        OpenView(CardTab);
        m_MonsterCollect.SetCollectView(MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE);
    }

    private void ShowCards()
    {
        m_ItemCollectObj.SetActive(false);
        m_MonsterCollectObj.SetActive(true);
        // The item view is cleared before the card view is filled, and ShowItems does the reverse,
        // so just one of them holds content.
        m_ItemCollectView.ClearCollectView();
        m_MonsterCollect.InitCollectView();
        m_ItemCollectSearch.SearchTextClear(COLLECTSORT_TYPE.SORT_MONSTERCOLLECT);
    }

    private void ShowItems(int category)
    {
        m_ItemCollectObj.SetActive(true);
        m_MonsterCollectObj.SetActive(false);
        m_MonsterCollect.ClearCollectView();
        m_ItemCollectView.InitCollectView(category);
        m_ItemCollectEffectView.InitItemCollectData();
        m_ItemCollectSearch.SearchTextClear(COLLECTSORT_TYPE.SORT_ITEMCOLLECT);
        // Comes last so that details and popups of a slot from the former category do not stay
        // over the new list.
        CloseItemInfo();
    }
}
