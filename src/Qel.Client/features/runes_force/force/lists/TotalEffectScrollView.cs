namespace Qel;

/// <summary>What the options of every open kind give together, one row per effect type.</summary>
public sealed class TotalEffectScrollView : ForceScrollViewBase
{
    public CUIScrollViewBaseUint scrollView;

    private readonly List<TotalEffectScrollData> scrollViewData = [];

    public int RowCount => scrollViewData.Count;

    public override void Initialize()
    {
        scrollView.OnGetItem = index => index < scrollViewData.Count ? scrollViewData[index] : null;
        SetData();
    }

    /// <summary>Shows the rows last worked out; <see cref="UpdateScrollView"/> works them out anew.</summary>
    public override void SetVisible(bool isVisible, EForceType forceKind) =>
        ShowRows(scrollView, isVisible, scrollViewData.Count);

    public void UpdateScrollView()
    {
        SetData();
        scrollView.SetListItems(scrollViewData.Count);
    }

    private void SetData()
    {
        scrollViewData.Clear();
        var effects = ForceLookups
            .Forces.OpenForces.SelectMany(force => force.Effects)
            .Select(option => (uint)option.EffectIndex)
            .ToList();
        foreach (string text in CGameUtility.GetEffectDescriptionsFromEffectIds(effects))
            scrollViewData.Add(new TotalEffectScrollData(text));
    }
}
