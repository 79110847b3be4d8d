/*
 * Shows a notice with two ways out: OK just hides it, while the shop button hides it and then
 * opens the store at its package category.
 */
namespace Qel;

/// <summary>Says that card wards are missing, and offers the store's packages.</summary>
public sealed class CUIMonsterCollectProtectionPopup : CUIBase
{
    public Button m_Close;
    public Button m_Ok;
    public Button m_Shop;

    protected override void OnCreate()
    {
        m_Ok.Clicked.Add(OnClose);
        m_Shop.Clicked.Add(OnMoveToShop);
    }

    public void Open() => SetActive(true);

    public void OnClose() => SetActive(false);

    public void OnMoveToShop()
    {
        OnClose();
        CUIManager.s_Instance.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(EStoreCategory.Package);
    }
}
