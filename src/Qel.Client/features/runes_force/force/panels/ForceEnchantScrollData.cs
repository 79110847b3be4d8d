namespace Qel;

/// <summary>One chosen material of the enchant panel.</summary>
public sealed class ForceEnchantScrollData(ulong itemUid) : CBaseScrollItem
{
    public ulong itemUid { get; } = itemUid;
}
