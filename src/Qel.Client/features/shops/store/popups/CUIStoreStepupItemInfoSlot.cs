/*
 * Shows one step and its state within the chain. The SetData with arguments binds the slot to a
 * goods index and wires the info button, then calls the SetData without arguments, which can also
 * be called alone to redraw the state from the current buy counts.
 */
namespace Qel;

/// <summary>One step of a step-up chain in the buy popup: bought out, open, or locked behind the step before.</summary>
public sealed class CUIStoreStepupItemInfoSlot : Base
{
    public Label m_txtTitle;
    public Image m_imgGoods;
    public Button m_btnInfo;
    public SceneObject m_dimmedTr;
    public SceneObject m_lockedTr;

    private CGameTable.SStoreBase? m_storeData;

    public void SetData(string itemName, string imgPath, uint index)
    {
        m_txtTitle.Text = itemName;
        m_imgGoods.Sprite = CSpriteAtlas.GetStoreSprite(imgPath);
        m_storeData = CGameTable.StoreData.GetValue(index);
        // A slot bound again would otherwise open the popup once for each earlier binding.
        m_btnInfo.Clicked.Clear();
        m_btnInfo.Clicked.Add(() =>
        {
            if (m_storeData is { } goods)
                CUIManager.s_Instance.GetCreateWindow<CUIStorePopupGoodsInfo>(UI_UID.Store_InfoPopup)?.OpenPopup(goods);
        });
        SetData();
    }

    public void SetData()
    {
        if (m_storeData is not { } goods)
            return;

        var chain = CGameTable.StoreData.DicStepUpItemList.GetValueOrDefault(goods.StepUp_Group) ?? [];
        uint current = CUIStoreWindow.CurrentStep(chain);
        bool isBoughtOut = goods.m_nBuyCount >= goods.Max_Buy_Count;
        m_dimmedTr.SetActive(isBoughtOut);
        // Bought out wins over locked: with steps 101, 102 and 103, 101 bought out and 102
        // current, 101 is dimmed, 102 is plain and 103 is locked.
        m_lockedTr.SetActive(!isBoughtOut && goods.Index != current);
        Node.SetActive(true);
    }
}
