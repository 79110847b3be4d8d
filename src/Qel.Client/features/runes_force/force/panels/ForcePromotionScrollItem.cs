namespace Qel;

/// <summary>A row of the options that a promotion may bring.</summary>
public sealed class ForcePromotionScrollItem : ForceOptionScrollItem;
