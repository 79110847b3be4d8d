/*
 * Lists the options of the level after a force's present one: SetVisible picks the level, SetData
 * rebuilds the rows from the option pool, and the scroll view reads them back through the callback
 * set in Initialize.
 */
namespace Qel;

/// <summary>The options that the next level's slot can be given.</summary>
public sealed class ForcePromotionScrollView : ForceScrollViewBase
{
    public CUIScrollViewBaseUint scrollView;

    private readonly List<ForcePromotionScrollData> scrollViewData = [];

    public override void Initialize()
    {
        // An index past the end gives null, so a request made after the list shrank does not
        // throw.
        scrollView.OnGetItem = index => index < scrollViewData.Count ? scrollViewData[index] : null;
        scrollViewData.Clear();
    }

    /// <summary>At the last level the list shows that level's own options.</summary>
    public override void SetVisible(bool isVisible, EForceType forceKind)
    {
        int level = ForceLookups.Forces.GetForceLevel(forceKind);
        SetData(forceKind, ForceLookups.IsMaxLevel(forceKind) ? level : level + 1);
        ShowRows(scrollView, isVisible, scrollViewData.Count);
    }

    public void SetData(EForceType forceType, int level)
    {
        scrollViewData.Clear();
        foreach (var (effectID, grade) in ForceLookups.OptionPool(forceType, level))
            scrollViewData.Add(new ForcePromotionScrollData(effectID, grade));
        scrollView.SetListItems(scrollViewData.Count);
    }
}
