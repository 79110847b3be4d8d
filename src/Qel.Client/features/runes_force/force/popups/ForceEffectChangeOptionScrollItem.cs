namespace Qel;

public sealed class ForceEffectChangeOptionScrollItem : ForceOptionScrollItem;
