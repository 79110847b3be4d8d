/*
 * Keeps each character's pets in its saved PetStable and tells the clients of every change. Other
 * features work through Give, GiveBack, Take and HandOverDrawn, which change the copy counts,
 * while requests from the client summon, dismiss, lock and list. The pet at the owner's side is
 * held twice, as Summoned in the stable and as the avatar's look, so Summon and Dismiss set both.
 * PetGained is raised for a pet that is new to the character, and PetDrawn for each pet that a
 * draw hands over.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// A character's pets: the list, the pet at its side, and the lock that keeps a pet out of fusion. A summoned pet
/// follows its owner for everyone who sees it; dismissing one starts the wait before the next summon.
/// </summary>
public sealed class Pets : Feature
{
    public static readonly Table Rows = TableSet.Sample["PetData"];

    private static readonly uint SummonItem = TableSet.Sample.Settings("GameConfig").UInt("PetSummonItem");
    private static readonly int SummonCoolTime = TableSet.Sample.Settings("GameConfig").Int("PetSummon_CoolTime");

    protected internal override void SetUp()
    {
        On(CS_PET_LIST_REQ, SendList);
        On(CS_PET_SUMMON_REQ, (player, request) => Summon(player, request.GetUInt())).RefusesWith(SC_PET_SUMMON_ACK);
        On(CS_PET_SUMMON_CANCEL_REQ, Dismiss).RefusesWith(SC_PET_SUMMON_CANCEL_ACK, 8);
        On(CS_PET_LOCK_REQ, (player, request) => ToggleLock(player, request.GetUInt())).RefusesWith(SC_PET_LOCK_ACK, 8);
        OnEntry(EntryStage.Other, ComeBackToOwner);
        Listen<DescribingAvatar>(ShowPetToOthers);
        // The character record takes the pet from the stable, 0 when none is out.
        Listen<DescribingCharacter>(e => e.Record.LastPet = (int)e.Character.Saved<PetStable>().Summoned);
        Listen<CharacterCreated>(e => SamplePets.Furnish(e.Character));
        Command("pet INDEX [COUNT]", "Gives you copies of a pet, by its number", (player, args) =>
            Give(player, (uint)args.Int(0), args.IntOr(1, 1, min: 1))
        );
    }

    /// <summary>
    /// Refuses instead of returning null, so callers use the pet without a test of their own. Call
    /// it before anything is paid or taken.
    /// </summary>
    public static OwnedPet RequireOwned(Character player, uint index) =>
        player.Saved<PetStable>().Find(index) ?? throw new Refusal(ERR_NO_EXIST_PET);

    /// <summary>
    /// An index without a row gives EP_NONE instead of a refusal, so callers compare the grade
    /// without checking that the row exists.
    /// </summary>
    public static EPatGrade GradeOf(uint index) => Rows.Find(index)?.Enum<EPatGrade>("Grade") ?? EPatGrade.EP_NONE;

    /// <summary>Adds copies of a pet; a pet that is new to the character is announced, the rest counted.</summary>
    public void Give(Character player, uint index, int count)
    {
        // Checked before the stable is touched, so a wrong index or a count of 0 or less changes
        // nothing.
        Require(Rows.Find(index) is not null && count > 0, ERR_INVALID_PET);
        var stable = player.Saved<PetStable>();
        if (stable.Find(index) is { } owned)
        {
            owned.Count = Counts.Add(owned.Count, count);
            var change = new CNetMsg(SC_PET_CHANGE_CNT_ACK).Add(1).Add(index).Add(owned.Count);
            player.Send(change);
            return;
        }

        // The announcement carries only the index, so a second message follows with the count when
        // more than one copy came. Three copies of a new pet send both messages, a single copy
        // just the first.
        stable.Pets.Add(new OwnedPet { Index = index, Count = count });
        player.Send(new CNetMsg(SC_PET_ADD_ACK).Add(1).Add(index));
        if (count > 1)
            player.Send(new CNetMsg(SC_PET_CHANGE_CNT_ACK).Add(1).Add(index).Add(count));
        // Reached only for a pet that the character did not own; further copies return earlier and
        // raise nothing.
        Raise(new PetGained(player, index));
    }

    /// <summary>Tells the pets that a draw brought, then hands them over; each may be offered for a re-pick.</summary>
    public void HandOverDrawn(Character player, int answerId, PetPickType type, List<uint> drawn)
    {
        // The whole draw is told before any pet is given, so the client gets the result ahead of
        // the add and count messages. A pet drawn twice is listed twice, then added as new and
        // counted up to 2.
        var answer = Success(answerId).Add((int)type).Add(drawn.Count);
        drawn.ForEach(pet => answer.Add(pet));
        player.Send(answer);
        foreach (uint pet in drawn)
        {
            Give(player, pet, 1);
            Raise(new PetDrawn(player, pet));
        }
    }

    /// <summary>Gives a pet back: a copy, or the pet itself when it was the last.</summary>
    public void GiveBack(Character player, uint index)
    {
        var stable = player.Saved<PetStable>();
        var pet = RequireOwned(player, index);
        pet.Count--;
        if (pet.Count <= 0)
        {
            stable.Pets.Remove(pet);
            // Dismissing clears the look, tells the watchers and starts the wait, just as when the
            // owner asks for it. It works from Summoned alone, so the pet may already be gone from
            // the list.
            if (stable.Summoned == index)
                Dismiss(player);
            // A favourite slot must not point at a pet that is no longer owned.
            for (int slot = 0; slot < stable.Favourites.Length; slot++)
                stable.Favourites[slot] = stable.Favourites[slot] == index ? 0 : stable.Favourites[slot];
        }
        player.Send(new CNetMsg(SC_PET_CHANGE_CNT_ACK).Add(1).Add(index).Add(Math.Max(pet.Count, 0)));
    }

    /// <summary>Takes copies; the last copy of a pet is never taken, so the pet stays owned.</summary>
    public void Take(Character player, uint index, int count)
    {
        var pet = RequireOwned(player, index);
        // With 3 copies a count of 2 passes and leaves 1, while a count of 3 is refused. A
        // negative count is refused too, as subtracting it would add copies.
        Require(count >= 0 && pet.Count - count >= 1, ERR_INVALID_PETCOMPOSE_CARD);
        pet.Count -= count;
        player.Send(new CNetMsg(SC_PET_CHANGE_CNT_ACK).Add(1).Add(index).Add(pet.Count));
    }

    private static void SendList(Character player, CNetMsg request)
    {
        bool show = request.GetBool();
        var pets = player.Saved<PetStable>().Pets;
        var answer = new CNetMsg(SC_PET_LIST_ACK).Add(pets.Count).Add(show);
        // The fusion counters stand between the header and the pets; the client reads the fields
        // in this order, so keep it.
        foreach (int fails in player.Saved<PetStable>().FusionFails)
            answer.Add(fails);
        pets.ForEach(pet => pet.WriteTo(answer));
        player.Send(answer);
    }

    private void Summon(Character player, uint index)
    {
        var stable = player.Saved<PetStable>();
        var pet = RequireOwned(player, index);
        // SummonAgainAt is set only by Dismiss, so summoning another pet over the present one
        // starts no wait.
        Require(Time.Now >= stable.SummonAgainAt, ERR_INVALID_PET);
        bool isEventPet = Rows.Get(index).Bool("EventType");
        // Event pets come without the summon item. For the others the item only has to be in the
        // bag; it is not used up.
        Require(isEventPet || Use<Bag>().Count(player, SummonItem) > 0, ERR_NO_ITEM);

        stable.Summoned = index;
        SetLook(player, pet);
        // Watchers get the plain notice and the owner gets one with the orbs added. WriteOrbsTo
        // appends to the message it is given, so the owner's notice is built separately.
        var others = SummonNotice(player, pet);
        player.Avatar.SendToWatchers(others);
        var own = SummonNotice(player, pet);
        pet.WriteOrbsTo(own);
        player.Send(own);
    }

    private void Dismiss(Character player)
    {
        var stable = player.Saved<PetStable>();
        // With no pet out there is nothing to dismiss, and refusing here also keeps the wait from
        // being started again.
        Require(stable.Summoned != 0, ERR_NO_PET);
        // Read before Summoned is cleared, because the broadcast names the pet that left.
        uint index = stable.Summoned;
        stable.Summoned = 0;
        stable.SummonAgainAt = Time.Now + SummonCoolTime;
        SetLook(player, null);
        player.Avatar.Broadcast(Success(SC_PET_SUMMON_CANCEL_ACK).Add(player.Id).Add(index));
    }

    private static void ToggleLock(Character player, uint index)
    {
        var pet = RequireOwned(player, index);
        pet.Lock = pet.Lock == OwnedPet.Locked ? OwnedPet.Unlocked : OwnedPet.Locked;
        player.Send(Success(SC_PET_LOCK_ACK).Add(index).Add(pet.Lock));
    }

    /// <summary>After a change of map the pet walks in beside its owner again.</summary>
    private static void ComeBackToOwner(Character player)
    {
        // The saved index brings the pet back without the wait or the summon item being checked
        // again. If the index matches no owned pet, nothing is sent.
        var stable = player.Saved<PetStable>();
        if (stable.Find(stable.Summoned) is not { } pet)
            return;

        var own = SummonNotice(player, pet);
        pet.WriteOrbsTo(own);
        player.Send(own);
    }

    /// <summary>
    /// Fills in the pet from the saved stable whenever an avatar is described, so it does not
    /// depend on SetLook having run since the character entered.
    /// </summary>
    private static void ShowPetToOthers(DescribingAvatar e)
    {
        var stable = e.Character.Saved<PetStable>();
        if (stable.Find(stable.Summoned) is not { } pet)
            return;

        e.Look.Pet = pet.Index;
        e.Look.PetLevel = pet.Level;
    }

    /// <summary>
    /// Passing null clears both fields to 0, which is how Dismiss takes the pet off the avatar.
    /// </summary>
    private static void SetLook(Character player, OwnedPet? pet)
    {
        player.Avatar.Look.Pet = pet?.Index ?? 0;
        player.Avatar.Look.PetLevel = pet?.Level ?? 0;
    }

    private static CNetMsg SummonNotice(Character player, OwnedPet pet) =>
        Success(SC_PET_SUMMON_ACK).Add(player.Id).Add(pet.Index).Add(pet.Level);
}
