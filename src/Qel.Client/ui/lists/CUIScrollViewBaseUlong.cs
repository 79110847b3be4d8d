namespace Qel;

/// <summary>A recycling list keyed by item or auction id.</summary>
public class CUIScrollViewBaseUlong : CUIScrollViewBase<ulong>;
