/*
 * Brings the local player in line with the map just entered: pet, worn parts, rank effects, name
 * plate, position and soul effect. SetUpMyPlayer runs the steps, each of which reads the map's
 * rules and the player's data in CNetData. Because the player is carried over from the map before,
 * the steps also undo what that map left behind, such as a pet or an effect that is not allowed
 * here.
 */
namespace Qel;

// Fits the local player, who outlives every map, to the rules of this one.
public sealed partial class CMapManager
{
    /// <summary>Ranks and soul effects would give a player away here.</summary>
    private bool IsBattleLike =>
        IsNotPlayerInfo
        || CGameUtility.IsBattleMap()
        || OccupyWarHelper.IsOnTheOccupyWarIn()
        || MonarchWarManager.s_Instance.m_bMapIn;

    /// <summary>
    /// The pet is settled before Place, which tells a living pet that its owner has moved.
    /// </summary>
    private void SetUpMyPlayer(CActorMyPlayer player)
    {
        SetUpPet(player);
        SetUpLook(player);
        SetUpRankEffects(player);
        SetUpNamePlate(player);
        Place(player);
        player.SoulFx = !IsBattleLike && player.EnterPlayer?.PlayerData?.m_blWeaponSoulEffect == true;
        EventUIUtility.isDiceOpen = EventUIUtility.CheckDiceLevel();
    }

    private void SetUpPet(CActorMyPlayer player)
    {
        var pet = player.m_Pet.IfAlive;
        // A forbidden pet is removed if present. An allowed one is created only if it is missing,
        // the player has one chosen and the option to show pets is on; in the remaining cases
        // nothing changes.
        if (IsNotPet && pet is not null)
            CResManager.s_Instance.DeletePet(pet.GetID(), true);
        else if (!IsNotPet && pet is null && Data.MyPetIndex != 0 && COption.OutputPetModeling)
            CResManager.s_Instance.EnterPet(Data.m_MyPetData.m_nOID, CGameUtility.s_vInvalidPos, 0f, Data.m_MyPetData);
    }

    private void SetUpLook(CActorMyPlayer player)
    {
        // On a map with default looks, or without an entry for the player, the array stays all
        // zeros and the entry's own parts are left untouched.
        var parts = new int[(int)EPlayerPart.PP_MAX];
        if (!IsResourceDefult && player.EnterPlayer is { } entry)
            parts = entry.m_aryPartIndex = WornParts(entry.m_aryPartIndex);
        CResManager.s_Instance.AddPlayerLoading(player, parts);
    }

    private static int[] WornParts(int[] current)
    {
        var (character, playerClass) = (Data.m_MyPlayer, Data.GetMyPlayerClass());
        // Works on a copy, so a slot with no item in the inventory keeps the index it had.
        int[] parts = [.. current];
        string head = CGameTable.CustomizeData.GetValue(character.m_bHair).Head;
        parts[(int)EPlayerPart.PP_HEAD] = CGameTable.s_PlayerRes.GetPartIndex(playerClass, EPlayerPart.PP_HEAD, head);
        // The head comes from the chosen hair and not from equipment, so the loop over equipment
        // starts at the top.
        for (var part = EPlayerPart.PP_TOP; part < EPlayerPart.PP_MAX; part++)
        {
            ulong worn = character.EquipItemList.ElementAtOrDefault((int)CResManager.PlayerPartToEquipSlot(part));
            if (Data.m_dicInvenItem.TryGetValue(worn, out var item))
                parts[(int)part] = CResManager.ItemToPartIndex(playerClass, item.m_item_index);
        }
        return parts;
    }

    private void SetUpRankEffects(CActorMyPlayer player)
    {
        int rank = Data.GetRankerPlayer(Data.MyPlayerID);
        int power = Data.GetPowerPlayer(Data.GetMyPlayerClass(), Data.MyPlayerID);
        // The effects may still be there from the last map, so they are taken off here and not
        // merely left unset.
        if (IsBattleLike)
        {
            player.RestoreRankEffect();
            player.RestorePowerEffect();
            player.RestoreWorldRankEffect();
            return;
        }

        // A rank of 0 or less sets no effect, and an effect already present is not set a second
        // time.
        if (rank > 0 && !player.HasRankEffect)
            player.SetRankEffect(rank);
        if (power > 0 && !player.HasPowerEffect)
            player.SetPowerEffect(power);
        if (!player.HasWorldRankEffect)
            player.SetWorldRankEffect();
    }

    private void SetUpNamePlate(CActorMyPlayer player)
    {
        // The plate is touched only when its state differs from the rule; the name is written
        // again with each change.
        if (player.m_UILabelTop.IfAlive is { } plate && plate.IsHide() != IsNotPlayerInfo)
        {
            plate.SetHide(IsNotPlayerInfo);
            plate.SetLabelName(player.GetName(), "");
        }
        if (!IsNotPlayerInfo)
            player.CreateTeamBattleHud();
    }

    private static void Place(CActorMyPlayer player)
    {
        var place = Data.m_MyPlayer.m_ZonePos;
        // A failed sample is only logged: the player is placed at the position it gave out all the
        // same.
        if (!CGameUtility.SamplePosition(place.m_vPos, out var ground, true))
            Log.Info($"CMapManager SamplePosotion False pos = {place.m_vPos} outpos = {ground} ");
        player.SetPosition(ground);
        player.SetRotation(place.m_fDir);
        player.m_Pet.IfAlive?.SetUpdateOwnerPosition();
        player.ReCreateHud();
    }
}
