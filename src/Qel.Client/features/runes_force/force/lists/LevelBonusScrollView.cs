namespace Qel;

/// <summary>The bonuses of the total force level, in one row that is rebuilt each time it is shown.</summary>
public sealed class LevelBonusScrollView : ForceScrollViewBase
{
    public CUIScrollViewBaseUint scrollView;

    private readonly LevelBonusScrollData topScrollViewData = new();
    private readonly List<LevelBonusScrollData> scrollViewData = [];

    public override void Initialize()
    {
        scrollView.OnGetItem = index => index < scrollViewData.Count ? scrollViewData[index] : null;
        scrollViewData.Add(topScrollViewData);
    }

    public override void SetVisible(bool isVisible, EForceType forceKind) => ShowRows(scrollView, isVisible, 1);
}
