namespace Qel;

// Automatic play keeps room in the bag, as a player would: gear that the hero cannot wear, or that what he wears has
// replaced, is thrown away when the bag is nearly full, one piece at a step, with the bag's own delete request.
public sealed partial class CActorMyPlayer
{
    /// <summary>The free places that automatic play keeps: room for the most items that one quest's reward gives.</summary>
    public const int BagPlacesKeptFree = 5;

    /// <summary>Pieces asked to be thrown away, so that one whose answer is on its way is not asked for again.</summary>
    [Transient]
    private readonly HashSet<ulong> m_setDiscarding = [];

    /// <summary>Throws one piece away when the bag is nearly full; the step goes on whether or not it did.</summary>
    private void KeepRoomInBag()
    {
        if (Data.InventoryRemainingCount >= BagPlacesKeptFree)
            return;
        var junk = SpareGear.ToThrowAway(Data).FirstOrDefault(item => !m_setDiscarding.Contains(item.m_item_uid));
        if (junk is null)
            return;

        m_setDiscarding.Add(junk.m_item_uid);
        Net.cs_item_delete_req(junk.m_item_uid, junk.m_cCnt);
    }
}
