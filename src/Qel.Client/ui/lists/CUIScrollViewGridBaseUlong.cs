namespace Qel;

/// <summary>A recycling grid keyed by item or auction id.</summary>
public class CUIScrollViewGridBaseUlong : CUIScrollViewGridBase<ulong>;
