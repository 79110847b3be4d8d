/*
 * Raises a pet's awakening step by step and then opens its unique ability, both paid with
 * materials from the bag. Awaken and OpenAbility make all their checks before they take anything,
 * then change the OwnedPet and answer. The opened ability is stored as a buff index, which
 * AddAbilities looks up whenever a character's effects are collected.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Awakening: each step of a pet's grade is paid with its materials. After the third step the pet's unique ability
/// can be opened with its own material; an open ability lends its buff's effects to the owner.
/// </summary>
public sealed class PetAwakening : Feature
{
    private const int AbilityStep = 3;
    private const int Materials = 3;
    private static readonly Table Steps = TableSet.Sample["Pet_Awakening"];
    private static readonly Table Abilities = TableSet.Sample["Pet_UniqueAbillity"];
    private static readonly Table Buffs = TableSet.Sample["Buff_New"];

    protected internal override void SetUp()
    {
        On(CS_PET_AWAKEN_REQ, (player, request) => Awaken(player, (uint)request.GetInt()))
            .RefusesWith(SC_PET_AWAKEN_ACK, 8);
        On(CS_PET_UNIQUEABILLITY_OPEN_REQ, (player, request) => OpenAbility(player, (uint)request.GetInt()))
            .RefusesWith(SC_PET_UNIQUEABILLITY_OPEN_ACK, 8);
        Listen<CollectingEffects>(AddAbilities);
    }

    private void Awaken(Character player, uint index)
    {
        var pet = Pets.RequireOwned(player, index);
        int grade = (int)Pets.GradeOf(index);
        // The steps of a grade follow the table's row order. AwakenStep counts the steps done, so
        // it is also the place of the next one: a pet at 0 pays for the first row, and a pet at
        // the row count is refused.
        var steps = Steps.Where(row => row.Int("PetGrade") == grade).ToList();
        Require(pet.AwakenStep < steps.Count, ERR_INVALID_PET);
        var materials = MaterialsOf(steps[pet.AwakenStep]);
        // All materials are checked before the first is taken, so a shortage leaves the bag whole.
        Require(materials.All(each => Use<Bag>().Count(player, each.Item) >= each.Amount), ERR_NO_ITEM_COUNT);

        materials.ForEach(each => Use<Bag>().Take(player, each.Item, each.Amount));
        pet.AwakenStep++;
        player.Send(Success(SC_PET_AWAKEN_ACK).Add((int)index).Add(pet.AwakenStep));
    }

    private void OpenAbility(Character player, uint index)
    {
        var pet = Pets.RequireOwned(player, index);
        var ability = Abilities.Find(index);
        // The ability's row is found by the pet's own index, and 0 in UniqueAbility means not
        // opened. A pet without a row and one already open get the same refusal.
        Require(ability is not null && pet.UniqueAbility == 0, ERR_INVALID_PET);
        Require(pet.AwakenStep >= AbilityStep, ERR_INVALID_PET);
        var materials = MaterialsOf(ability);
        Require(materials.All(each => Use<Bag>().Count(player, each.Item) >= each.Amount), ERR_NO_ITEM_COUNT);

        materials.ForEach(each => Use<Bag>().Take(player, each.Item, each.Amount));
        pet.UniqueAbility = ability.Int("BuffIndex");
        player.Send(Success(SC_PET_UNIQUEABILLITY_OPEN_ACK).Add((int)index).Add(pet.UniqueAbility));
        // The refresh comes after UniqueAbility is set, because AddAbilities reads that value.
        Use<Stats>().Refresh(player);
    }

    /// <summary>
    /// Unused material columns are left out. A row with none gives an empty list, which passes the
    /// check, so that step is free.
    /// </summary>
    private static List<(uint Item, int Amount)> MaterialsOf(TableRow row) =>
        [
            .. Enumerable
                .Range(1, Materials)
                .Select(n => (Item: (uint)row.Int($"Item{n}"), Amount: row.Int($"Amount{n}")))
                .Where(each => each.Item != 0 && each.Amount > 0),
        ];

    private static void AddAbilities(CollectingEffects e)
    {
        foreach (var pet in e.Character.Saved<PetStable>().Pets.Where(pet => pet.UniqueAbility != 0))
        {
            // An ability whose buff is not in the table adds nothing.
            if (Buffs.Find((uint)pet.UniqueAbility) is { } buff)
                e.Add(Enumerable.Range(1, 10).Select(n => buff.UInt($"Effect_Id{n}")));
        }
    }
}
