/*
 * Lists what one goods row gives by handing it to the static fillers of CUIStoreWindow, which
 * share this popup's scroll content and detail slot, and ends the list with the purchase limit.
 */
namespace Qel;

/// <summary>What a goods row holds and how often it may be bought, without buying it.</summary>
public sealed class CUIStorePopupGoodsInfo : CUIPopup
{
    public Button m_btnClose;
    public ScrollView m_scrollview;
    public SceneObject m_pfDetailSlot;
    public SceneObject m_goLimitSlot;
    public Label m_txtLimitDesc;

    public override void UIInitial()
    {
        // OpenPopup comes through here on every opening; without this check Close would be added
        // to the button again each time.
        if (IsInitial)
            return;

        UID = UI_UID.Store_InfoPopup;
        UseEscape = true;
        base.UIInitial();
        m_pfDetailSlot.SetActive(false);
        m_btnClose.Clicked.Add(Close);
    }

    public void OpenPopup(CGameTable.SStoreBase _data)
    {
        UIInitial();
        var content = m_scrollview.Content!.Node.Transform;
        // Rows filled for earlier goods are hidden before the fillers run; only the limit row
        // stays.
        foreach (var row in content.Node.Children)
            row.SetActive(row == m_goLimitSlot);
        m_scrollview.VerticalPosition = 0;
        Open();

        CUIStoreWindow.SetStorePackageList(_data, content, m_pfDetailSlot, true);
        CUIStoreWindow.SetPetData(_data, content, m_pfDetailSlot);
        if (!CUIStoreWindow.IsPackageGoods(_data) && !CUIStoreWindow.IsPetGoods(_data))
            CUIStoreWindow.SetEtcData(_data, content, m_pfDetailSlot, true);
        m_txtLimitDesc.Text = CUIStoreWindow.GetLimitDataString(_data);
        // The limit row is moved after the fillers have run, so that it stands below their rows.
        m_goLimitSlot.MoveToLast();
        Run(CUIStoreWindow.SetLayout(m_scrollview));
    }
}
