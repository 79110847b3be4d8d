namespace Qel;

public sealed class ForcePromotionScrollItem : ForceOptionScrollItem;
