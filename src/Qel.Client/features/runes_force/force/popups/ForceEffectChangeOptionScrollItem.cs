namespace Qel;

/// <summary>A row of the options that a change of option may draw.</summary>
public sealed class ForceEffectChangeOptionScrollItem : ForceOptionScrollItem;
