namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the collection window from the main menu and waits for its first list.</summary>
    public CUIItemCollect OpenCollections()
    {
        var window = OpenFromMenu<CUIItemCollect>("Btn_Collection");
        Until(() => window.m_ItemCollectView.m_DicCollectData.Count > 0);
        return window;
    }

    /// <summary>The shown item slot of a collection, by the collection's index and the slot's position.</summary>
    public CUIItemCollectViewItemSlot CollectionSlot(CUIItemCollect window, uint collection, int position) =>
        Find<CUIItemCollectViewItemSlot>(
            slot => slot.ACTIVE && slot.m_CollectIdx == collection && slot.m_SlotData?.m_SlotIdx == position,
            window.m_ItemCollectView
        );

    /// <summary>The shown row of a collection.</summary>
    public CUIItemCollectViewSlot CollectionRow(CUIItemCollect window, uint collection) =>
        Find<CUIItemCollectViewSlot>(
            row => row.Node.IsActive && row.m_slotData?._ItemData.m_nCollectionIdx == collection,
            window.m_ItemCollectView
        );

    /// <summary>Opens a slot's panel, then its candidates, and registers the first that can be registered.</summary>
    public void RegisterIntoSlot(CUIItemCollect window, uint collection, int position, string question)
    {
        Click(CollectionSlot(window, collection, position).ItemToggle);
        Until(() => window.m_ItemCollectItemInfo.ACTIVE);
        Click("Btn_Register", window.m_ItemCollectItemInfo);
        var candidates = window.m_CollectPopup.m_ReplacementPopup;
        Until(() => candidates.ACTIVE);
        Click(
            Find<CUIItemCollectReplacementSlot>(
                row => row.m_ItemState == EICITEM_TYPE.EIC_REGISTRATION,
                candidates
            ).m_ItemRegistration
        );
        UntilShown(question);
        Click("OK");
        Until(() => !candidates.ACTIVE);
    }

    /// <summary>The shown row of a card in the card book.</summary>
    public CUIMonsterCollectViewSlot CardRow(CUIMonsterCollectView view, int card) =>
        Find<CUIMonsterCollectViewSlot>(row => row.Node.IsActive && row.m_CardIdx == card, view.m_UIViewList);

    /// <summary>The strip's cell of a card stack.</summary>
    public CUIMonsterCollectInvenEffectSlot CardCell(CUIMonsterCollectView view, int card) =>
        Find<CUIMonsterCollectInvenEffectSlot>(
            cell => cell.Node.IsActive && cell.m_MonsterData?.m_ItemIdx == card,
            view.m_MonsterCollectEffectView
        );
}
