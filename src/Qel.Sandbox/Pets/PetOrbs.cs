using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Orbs in a pet's sockets, in preset A or, once bought and switched on, preset B. An orb goes into the preset that
/// is in use; the orb it replaces goes back to the bag. Every orb rolls its extra effects when it is put in.
/// </summary>
public sealed class PetOrbs : Feature
{
    private const int PresetB = 1;
    private const int AwakeningSocket = 3;
    private static readonly int[] SocketLevels = [30, 40, 50];
    private static readonly Table RandomEffects = TableSet.Sample["RandomEffect"];
    private static readonly TableRow Settings = TableSet.Sample.Settings("Pet_Config");

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendOrbs);
        On(CS_PET_EQUIP_REQ, (player, request) => Equip(player, request.GetUInt(), request.GetULong()))
            .RefusesWith(SC_PET_EQUIP_ACK);
        On(CS_PET_EQUIP_PARSET_SLOT_OPEN_REQ, (player, request) => OpenPresetB(player, (uint)request.GetInt()))
            .RefusesWith(SC_PET_EQUIP_PARSET_SLOT_OPEN_ACK, 4);
        On(CS_PET_EQUIP_PARSET_SLOT_USE_REQ, (player, request) =>
                UsePresetB(player, (uint)request.GetInt(), request.GetByte())
            )
            .RefusesWith(SC_PET_EQUIP_PARSET_SLOT_USE_ACK, 5);
    }

    /// <summary>The preset that the pet wears now: B only while the character wears set B and B is switched on.</summary>
    public static int ActivePreset(Character player, OwnedPet pet) =>
        player.Belongings.SelectedSet == PresetB && pet.IsPresetBOpen && pet.IsPresetBInUse ? PresetB : 0;

    /// <summary>Whether the orbs of the preset that the pet wears now rolled any effect.</summary>
    public static bool GivesEffects(Character player, OwnedPet pet) =>
        pet.Orbs[ActivePreset(player, pet)].Any(orb => orb.Item != 0 && orb.Effects.Any(effect => effect != 0));

    private static void SendOrbs(Character player)
    {
        var pets = player.Saved<PetStable>().Pets;
        var list = new CNetMsg(SC_PET_EQUIP_LIST_ACK).Add(pets.Count);
        pets.ForEach(pet => pet.WriteOrbsTo(list));
        player.Send(list);
    }

    private void Equip(Character player, uint index, ulong uid)
    {
        var pet = Pets.RequireOwned(player, index);
        var item = player.Belongings.Get(uid);
        var row = item.Row;
        Require(row.Enum<EItemType>("Type") == EItemType.IT_PETORB, ERR_PET_INVALID_EQUIP_ITEM);
        Require(row.Enum<EPatGrade>("PetGrade") <= Pets.GradeOf(index), ERR_PET_INVALID_EQUIP_GRADE);
        int socket = (int)row.Enum<EPetEquipSlotType>("PetSlot");
        Require(IsSocketOpen(pet, socket), ERR_PET_INVALID_EQUIP_LEVEL);
        Use<Bag>().RequireSpare(player, item, 1);

        var orb = pet.Orbs[ActivePreset(player, pet)][socket];
        if (orb.Item != 0)
            Require(Use<Bag>().HasRoom(player, orb.Item), ERR_INVEN_NO_SPACE);
        Use<Bag>().Take(player, item, 1);
        if (orb.Item != 0)
            Use<Bag>().Grant(player, orb.Item);

        orb.Item = item.Index;
        orb.Effects = Roll(row);
        var answer = Success(SC_PET_EQUIP_ACK).Add(index).Add(uid).Add(orb.Item);
        foreach (uint effect in orb.Effects)
            answer.Add(effect);
        player.Send(answer);
    }

    private void OpenPresetB(Character player, uint index)
    {
        var pet = Pets.RequireOwned(player, index);
        Require(!pet.IsPresetBOpen, ERR_INVALID_PET_PARTSET_NUM);
        var currency = (EPropertType)Settings.Int("Pet_Orb_PreSet_Open_CostType");
        Use<Wallet>().Spend(player, currency, Settings.Int("Pet_Orb_PreSet_Open_Cost"));
        pet.IsPresetBOpen = true;
        pet.IsPresetBInUse = true;
        player.Send(Success(SC_PET_EQUIP_PARSET_SLOT_OPEN_ACK).Add((int)index));
    }

    private static void UsePresetB(Character player, uint index, byte use)
    {
        var pet = Pets.RequireOwned(player, index);
        Require(pet.IsPresetBOpen, ERR_PET_SLOT_NOT_OPEN);
        Require(use <= 1, ERR_PET_SLOT_NOT_USE);
        pet.IsPresetBInUse = use == 1;
        player.Send(Success(SC_PET_EQUIP_PARSET_SLOT_USE_ACK).Add(index).Add(use));
    }

    private static bool IsSocketOpen(OwnedPet pet, int socket) =>
        socket == AwakeningSocket
            ? pet.AwakenStep > 1
            : socket < SocketLevels.Length && pet.Level >= SocketLevels[socket];

    /// <summary>As many different effects of the orb's group as the orb rolls.</summary>
    private uint[] Roll(TableRow orb)
    {
        var rolled = new uint[PetOrb.EffectSlots];
        if (RandomEffects.Find(orb.UInt("RandomEffectGroup")) is not { } group)
            return rolled;

        var pool = group.Series<uint>("Effect").Where(effect => effect != 0).ToList();
        int count = Math.Min(orb.Int("RandomEffectCount"), rolled.Length);
        for (int i = 0; i < count && pool.Count > 0; i++)
        {
            int pick = Dice.Next(pool.Count);
            rolled[i] = pool[pick];
            pool.RemoveAt(pick);
        }
        return rolled;
    }
}
