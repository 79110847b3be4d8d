using static Qel.HudContext;

namespace Qel;

/// <summary>The items that a material slot accepts, each with what the player can do about it now.</summary>
public sealed class CUIForcePromotionCollectReplacementPopup : CUIBase
{
    /// <summary>The height of one row, as its template gives it.</summary>
    private const float RowHeight = 72;

    /// <summary>The most rows the popup shows at once; more scroll.</summary>
    private const int MostRowsShown = 6;

    public Button closeButton;
    public CUIScrollViewBaseUint scrollView;

    private readonly List<CUIForcePromotionCollectReplacementScrollData> scrollViewData = [];

    public IReadOnlyList<CUIForcePromotionCollectReplacementScrollData> Rows => scrollViewData;

    protected override void OnCreate()
    {
        scrollView.OnGetItem = OnGetItem;
        closeButton.Clicked.Add(CloseClick);
    }

    /// <summary>The rows come from the recipe; the item and level given are not needed for them.</summary>
    public void Open(EForceType forceType, uint itemIndex, int materialSlot, int enchantLevel)
    {
        ACTIVE = true;
        scrollViewData.Clear();
        var up = ForceLookups.RecipeOf(forceType);
        var list = up?.Materials.ElementAtOrDefault(materialSlot) ?? [];
        int required = up?.RequiredEnchantGrade.ElementAtOrDefault(materialSlot) ?? 0;
        foreach (uint index in list)
        {
            scrollViewData.Add(new(forceType, materialSlot, index, required, false));
            if (Data.GetItemSoulEnchant2(index, (short)required) != 0)
                scrollViewData.Add(new(forceType, materialSlot, index, required, true));
        }
        scrollView.SetListItems(scrollViewData.Count);
        scrollView.FitRows(scrollViewData.Count, RowHeight, MostRowsShown);
    }

    public void Close() => ACTIVE = false;

    public void CloseClick() => Close();

    public CBaseScrollItem? OnGetItem(int index) => index < scrollViewData.Count ? scrollViewData[index] : null;
}
