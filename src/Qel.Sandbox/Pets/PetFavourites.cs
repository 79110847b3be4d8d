using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Two favourite pets for quick summoning. Putting a pet in a slot moves it there from the other slot, and swaps it
/// with the pet that the slot held; slot -1 takes it out.
/// </summary>
public sealed class PetFavourites : Feature
{
    private const int Slots = 2;
    private const int Removal = -1;

    protected internal override void SetUp()
    {
        On(CS_PET_FAVORITE_LIST_REQ, SendList);
        On(CS_PET_FAVORITE_REQ, (player, request) => Place(player, request.GetUInt(), request.GetInt()))
            .RefusesWith(SC_PET_FAVORITE_ACK, 8);
    }

    /// <summary>Each favourite with its pet's record; the first two also say whether the pet's orbs give effects.</summary>
    private static void SendList(Character player)
    {
        var stable = player.Saved<PetStable>();
        var kept = Enumerable
            .Range(1, Slots)
            .Where(slot => stable.Find(stable.Favourites[slot - 1]) is not null)
            .ToList();
        var list = new CNetMsg(SC_PET_FAVORITE_LIST_ACK).Add(kept.Count);
        foreach (int slot in kept)
        {
            var pet = stable.Find(stable.Favourites[slot - 1])!;
            list.Add(pet.Index).Add(slot).Add(pet.Skill).Add(pet.Level).Add(pet.Exp);
            list.Add(PetOrbs.GivesEffects(player, pet));
        }
        player.Send(list);
    }

    private static void Place(Character player, uint index, int slot)
    {
        var stable = player.Saved<PetStable>();
        Pets.RequireOwned(player, index);
        Require(slot == Removal || slot is >= 1 and <= Slots, ERR_INVALID_PET_FAVORITE_SLOT);
        var favourites = stable.Favourites;
        int held = Array.IndexOf(favourites, index);
        if (slot == Removal)
        {
            Require(held >= 0, ERR_INVALID_PETFAVSLOT);
            favourites[held] = 0;
        }
        else
        {
            uint replaced = favourites[slot - 1];
            favourites[slot - 1] = index;
            if (held >= 0 && held != slot - 1)
                favourites[held] = replaced;
        }
        player.Send(Success(SC_PET_FAVORITE_ACK).Add(index).Add(slot));
    }
}
