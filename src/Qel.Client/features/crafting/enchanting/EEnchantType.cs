namespace Qel;

/// <summary>The kinds of enchanting.</summary>
public enum EEnchantType
{
    ET_Equipment,
    ET_Soul,
    ET_Spirit,
}
