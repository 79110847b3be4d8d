namespace Qel;

/// <summary>The options that a change of a slot's option can draw, with the keep-option box ticked or not.</summary>
public sealed class ForceEffectChangeOptionScrollView : Component
{
    public CUIScrollViewBaseUint scrollView;

    private readonly List<ForceEffectChangeOptionScrollData> scrollViewData = [];

    protected override void OnCreate() => scrollView.OnGetItem = OnGetItem;

    public CBaseScrollItem? OnGetItem(int index) => index < scrollViewData.Count ? scrollViewData[index] : null;

    /// <summary>With the box ticked only the option's own value group counts.</summary>
    public void SetData(EForceType forceType, int slot, bool isLockOption)
    {
        scrollViewData.Clear();
        var current = ForceLookups.Forces.GetForceOption(forceType, slot);
        uint? onlyValueID = isLockOption ? (uint)(current?.OptionValueID ?? 0) : null;
        foreach (var (effectID, grade) in ForceLookups.OptionPool(forceType, slot, onlyValueID))
            scrollViewData.Add(new ForceEffectChangeOptionScrollData(effectID, grade));
        scrollView.SetListItems(scrollViewData.Count);
    }
}
