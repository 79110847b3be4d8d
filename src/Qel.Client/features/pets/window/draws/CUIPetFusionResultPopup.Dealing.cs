/*
 * Builds the list of candidates for each card of a draw and hands it over with the marks for the
 * card's effects. ShowPetSlot pairs pets with cards, and Deal chooses a builder by the kind of
 * draw: groups in turn for a fusion, one filtered pool for a re-pick, one pool with rolled effects
 * for a store purchase. The real pet stays at index 0 of the list, and the spin relies on that to
 * know where to rest. An effect index of -1 means that there is no such effect.
 */
using System.Collections;

namespace Qel;

// Dealing: each card gets its real pet first and then the candidates that its spin shows on the way.
public sealed partial class CUIPetFusionResultPopup
{
    private const int PerMille = 1000;

    public IEnumerator ShowPetSlot(
        Transform _slotParent,
        List<uint> _ListData,
        PetPickType _ePickType,
        uint _nVariousIndex,
        uint m_nExceptPetIndex
    )
    {
        yield return Wait.EndOfFrame;
        // The row is read after the wait, so the pairing uses the cards present at the end of the
        // frame.
        var cards = CardsOf(_slotParent).ToList();
        for (int i = 0; i < cards.Count && i < _ListData.Count; i++)
        {
            var deal = Deal(_ListData[i], _ePickType, _nVariousIndex, m_nExceptPetIndex);
            cards[i]
                .SetPetFusionResult(_ListData[i], deal.Candidates, deal.Hope, deal.Final, deal.Fixed, m_ToggleGroup);
        }
    }

    /// <summary>False when the pool cannot give the candidates that a re-pick shows besides the pet given up.</summary>
    public bool CheckRepickCountList(List<uint> _tempIndexes, int _displayCount, uint _nExceptPetIndex)
    {
        if (_tempIndexes.Count < _displayCount)
            return false;
        // The pet given up is filtered out later, so a pool that holds it needs one more entry:
        // for a count of 6, six entries with that pet fail and seven pass. Duplicates count as
        // entries.
        return !_tempIndexes.Contains(_nExceptPetIndex) || _tempIndexes.Count >= _displayCount + 1;
    }

    private (List<uint> Candidates, int Hope, int Final, int Fixed) Deal(
        uint pet,
        PetPickType type,
        uint various,
        uint exceptPet
    )
    {
        List<uint> candidates = [pet];
        return type switch
        {
            PetPickType.Fusion or PetPickType.Fusion_Confirm => FusionDeal(candidates, various),
            PetPickType.Repick => (RepickDeal(candidates, various, exceptPet), -1, -1, -1),
            >= PetPickType.Pick_Cash and <= PetPickType.Pick_Gold_Middle => StoreDeal(candidates, various),
            _ => (candidates, -1, -1, -1),
        };
    }

    /// <summary>One pet of each display group in turn; a result above its material's grade gets the fixed effect.</summary>
    private static (List<uint>, int, int, int) FusionDeal(List<uint> candidates, uint pickIndex)
    {
        if (!CGameTable.PetPickData.IsKey(pickIndex))
            return (candidates, -1, -1, -1);

        var pick = CGameTable.PetPickData.GetValue(pickIndex);
        // Unknown and empty groups are dropped here, because the loop below draws from each group
        // that is left.
        var groups = pick.DisplayGroupID.Select(Group).Where(pets => pets.Count > 0).ToList();
        int wanted = pick.DisplayCount + 1;
        // Counts the distinct pets on hand, the real one included. Without this cap, a
        // DisplayCount of 5 with only three distinct pets would keep the loop waiting for a sixth.
        int possible = groups.SelectMany(pets => pets).Append(candidates[0]).Distinct().Count();
        while (candidates.Count < Math.Min(wanted, possible))
        {
            foreach (var pets in groups)
            {
                uint drawn = pets.RandomElement();
                // A repeated draw adds nothing, and the group gets another try in the next round.
                if (!candidates.Contains(drawn))
                    candidates.Add(drawn);
                if (candidates.Count >= wanted)
                    break;
            }
        }

        int fixedIndex = -1;
        if (
            CGameTable.PetData.IsKey(candidates[0])
            && CGameTable.PetData.GetValue(candidates[0]).Grade > pick.Pet_Grade
        )
            fixedIndex = 0;
        return (candidates, -1, -1, fixedIndex);
    }

    private List<uint> RepickDeal(List<uint> candidates, uint grade, uint exceptPet)
    {
        if (!CGameTable.PetRePickData.IsKey(grade))
            return candidates;

        var repick = CGameTable.PetRePickData.GetValue(grade);
        var pool = repick.DisplayGroupID.SelectMany(Group).ToList();
        int wanted = repick.DisplayCount + 1;
        if (!CheckRepickCountList(pool, wanted, exceptPet))
        {
            Log.Info("Pet_Repick -> DisplayCount / Pet_Display -> ListCount Check!!");
            return candidates;
        }

        // The real pet already fills one place, so this adds at most DisplayCount others.
        FillFrom(candidates, pool.Where(each => each != exceptPet).ToList(), wanted);
        return candidates;
    }

    /// <summary>A store draw may mark a rare candidate for the expect effect, and its result for the final one.</summary>
    private static (List<uint>, int, int, int) StoreDeal(List<uint> candidates, uint goodsIndex)
    {
        if (
            CGameTable.StoreData.GetValue(goodsIndex) is not CGameTable.SStoreDataInMoney goods
            || !CGameTable.PetPickData.IsKey(goods.Pet_Pick_ID)
        )
            return (candidates, -1, -1, -1);

        var pick = CGameTable.PetPickData.GetValue(goods.Pet_Pick_ID);
        FillFrom(candidates, [.. pick.DisplayGroupID.SelectMany(Group)], pick.DisplayCount + 1);
        int marked = Dice.Range(0, candidates.Count);
        uint pet = candidates[marked];
        // Both rolls depend on the marked candidate: below EP_RARE neither effect is rolled,
        // whatever the grade of the real pet.
        if (!CGameTable.PetData.IsKey(pet) || CGameTable.PetData.GetValue(pet).Grade < EPatGrade.EP_RARE)
            return (candidates, -1, -1, -1);

        // The chance is in thousandths, so a HopeEffect_Prob of 250 passes for rolls from 0 to
        // 249.
        int hope = Dice.Range(0, PerMille) < pick.HopeEffect_Prob ? marked : -1;
        int final = Dice.Range(0, PerMille) < pick.FinalEffect_Prob ? 0 : -1;
        return (candidates, hope, final, -1);
    }

    /// <summary>Draws pool members not yet listed until the list is full, or the pool has no other left.</summary>
    private static void FillFrom(List<uint> candidates, List<uint> pool, int wanted)
    {
        var others = pool.Distinct().Where(each => !candidates.Contains(each)).ToList();
        while (candidates.Count < wanted && others.Count > 0)
        {
            // Draws come from the pool with its duplicates, so a pet listed twice comes up more
            // readily. Remove fails for a pet already taken, and the loop draws again.
            uint drawn = pool.RandomElement();
            if (others.Remove(drawn))
                candidates.Add(drawn);
        }
    }

    /// <summary>
    /// An unknown group gives an empty list, so callers need no check of their own, and zero ids
    /// are left out.
    /// </summary>
    private static List<uint> Group(int groupId) =>
        CGameTable.PetPickDisplayData.IsKey(groupId)
            ? [.. CGameTable.PetPickDisplayData.GetValue(groupId).Pet_Ids.Where(pet => pet != 0)]
            : [];
}
