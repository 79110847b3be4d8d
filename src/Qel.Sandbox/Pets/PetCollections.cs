/*
 * Works out the completed collections from the stable each time they are needed, and stores no
 * list of them. Completed serves the list, the notice after a new pet and the effects, so the
 * three agree on what is complete.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>A pet collection is complete once the character owns every pet that it lists; its effects then count.</summary>
public sealed class PetCollections : Feature
{
    private static readonly Table Rows = TableSet.Sample["Pet_Collection"];
    private const int Members = 4;
    private const int Effects = 3;

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendCompleted);
        On(CS_PET_COLLECTION_LIST_REQ, SendCompleted);
        Listen<PetGained>(e => AnnounceCompleted(e.Character, e.Index));
        Listen<CollectingEffects>(AddEffects);
    }

    public static IEnumerable<TableRow> Completed(Character player)
    {
        var stable = player.Saved<PetStable>();
        // Evaluated only when the caller walks it, against the stable as it is then.
        return Rows.Where(row => MembersOf(row).All(pet => stable.Find(pet) is not null));
    }

    private static void SendCompleted(Character player)
    {
        var done = Completed(player).Select(row => row.UInt("nIndex")).ToList();
        player.Send(new CNetMsg(SC_PET_COLLECTION_LIST_ACK).AddList(done, (msg, index) => msg.Add(index)));
    }

    private void AnnounceCompleted(Character player, uint pet)
    {
        // Only collections that list the gained pet are announced, so those completed earlier by
        // other pets are not repeated. Stats are refreshed even when nothing was completed.
        foreach (var row in Completed(player).Where(row => MembersOf(row).Contains(pet)))
            player.Send(new CNetMsg(SC_PET_COLLECTION_ACK).Add(row.UInt("nIndex")));
        Use<Stats>().Refresh(player);
    }

    private static void AddEffects(CollectingEffects e) =>
        e.Add(
            Completed(e.Character).SelectMany(row => Enumerable.Range(1, Effects).Select(n => row.UInt($"Effect{n}")))
        );

    /// <summary>
    /// A collection may list fewer than four pets; unused columns hold 0 and must not count as
    /// missing pets.
    /// </summary>
    private static IEnumerable<uint> MembersOf(TableRow row) =>
        Enumerable.Range(1, Members).Select(n => row.UInt($"Pet{n}")).Where(pet => pet != 0);
}
