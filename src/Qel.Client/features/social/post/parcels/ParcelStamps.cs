/*
 * Reads the parcel stamps in the inventory through one tally, which gives both the total and the
 * uid of a stack. The tally runs again on each read, and SmallestStack is null when the inventory
 * has no item under that uid.
 */
namespace Qel;

/// <summary>The player's unlocked parcel stamps.</summary>
internal static class ParcelStamps
{
    public static int Count => Tally(out _);

    public static CNetData.CItemData? SmallestStack
    {
        get
        {
            Tally(out ulong uid);
            return CNetData.s_Instance.m_dicInvenItem.GetValueOrDefault(uid);
        }
    }

    private static int Tally(out ulong smallest) =>
        CNetData.s_Instance.GetItemTotalCountByTypeOutLowCountUID(EItemConsumptionType.ICT_PARCEL_STAMP, out smallest);
}
