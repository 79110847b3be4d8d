/*
 * Summons pets, calls them back, and applies their level-ups and skill use. A summon sets
 * MyPetIndex before the server answers, and m_nPetBeforeSummon holds the pet to return to if it is
 * refused. Answers also arrive for other players: their pets enter and leave the scene, but only
 * the player's own change m_MyPetData, the windows, the buff and the cooldown. The cooldown starts
 * with the cancel answer and is checked by the next summon request.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private const float PetToastSeconds = 1;

    /// <summary>The pet that was out when the unanswered summon was sent.</summary>
    private uint? m_nPetBeforeSummon;

    /// <summary>False when nothing was sent.</summary>
    public bool cs_pet_summon_req(uint nPetIdx)
    {
        // Checks run before any state changes, so a false result leaves MyPetIndex as it was.
        if (GameTimer.GetServerTime() < m_Data.RePetSummonTime)
        {
            CNotice.Log(CLocalization.GetValue("Text_PetColltime_Quick"));
            return false;
        }
        if (!CGameTable.PetData.IsKey(nPetIdx))
            return false;

        // Event pets are summoned without the summon item, so its count is not checked for them.
        bool needsItem = !CGameTable.PetData.GetValue(nPetIdx).EventType;
        if (needsItem && m_Data.GetItemTotleCount(CGameTable.GameConfig.PetSummonItem, true) == 0)
        {
            CNotice.Log(CLocalization.GetValue("Text_Storage_NotEnoughPetSummon"));
            return false;
        }

        // Only the first unanswered request stores the old pet. With pet 5 out, requests for 7 and
        // then 9 keep 5, so a refusal returns to 5 and not to 7.
        m_nPetBeforeSummon ??= m_Data.MyPetIndex;
        m_Data.MyPetIndex = nPetIdx;
        Send(FreeSendMsg(CS_PET_SUMMON_REQ).Add(nPetIdx));
        return true;
    }

    public void cs_pet_summon_cancel_req() => Send(CS_PET_SUMMON_CANCEL_REQ);

    [Handles(SC_PET_SUMMON_ACK)]
    private void sc_pet_summon_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
        {
            // An owner id of 0 means no pet is out, and the index falls back to 0. Otherwise the
            // remembered pet is put back.
            bool isPetOut = m_Data.m_MyPetData.m_nOwnerOID != 0;
            m_Data.MyPetIndex = isPetOut ? m_nPetBeforeSummon ?? m_Data.MyPetIndex : 0;
            m_nPetBeforeSummon = null;
            return;
        }

        uint owner = rmg.GetUInt();
        uint pet = rmg.GetUInt();
        int level = rmg.GetInt();
        bool isMine = owner == CActorMyPlayer.MyUID;
        // Done before the early return below, so an accepted summon is settled even when the pet
        // cannot be shown.
        if (isMine)
            m_nPetBeforeSummon = null;
        if (CharacterWindows.Actor(owner) is null || !CGameTable.PetData.IsKey(pet))
        {
            rmg.SkipRest();
            return;
        }

        var row = CGameTable.PetData.GetValue(pet);
        if (CResManager.s_Instance.GetDicEnterPlayer()[owner].PlayerData is { } player)
        {
            player.m_nPetIdx = pet;
            player.m_nPetLevel = level;
            // Event pets are not recorded as the last summoned pet, so the earlier normal pet
            // stays on record.
            if (!row.EventType)
                player.m_nLastSummonPetIdx = (int)pet;
        }

        // The player's own pet reuses the shared m_MyPetData, which other code reads; another
        // player's pet gets an object of its own.
        var summoned = isMine ? m_Data.m_MyPetData : new();
        summoned.SetSummoned(owner, pet, level);
        CResManager.s_Instance.EnterPet(summoned.m_nOID, CGameUtility.s_vInvalidPos, 0, summoned);
        if (!isMine)
        {
            // The orb data at the end is used only for the player's own pet.
            rmg.SkipRest();
            return;
        }

        CNotice.Show(CLocalization.Format("Text_Pet_Summons", row.Name), PetToastSeconds);
        if (!row.EventType)
            m_Data.m_MyPlayer.m_nLastSummonPetIdx = (int)pet;
        ShowSummonState(pet);

        var orbs = m_Data.GetEquipInfo(pet);
        // The orbs are the last part of the message, so this read must follow the others. They are
        // stored before the buff check, which depends on them.
        orbs.Get(rmg);
        m_Data.AddEquipInfo(orbs);
        RefreshPetOrbBuff();
    }

    [Handles(SC_PET_SUMMON_CANCEL_ACK)]
    private void sc_pet_summon_cancel_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        uint owner = rmg.GetUInt();
        uint pet = rmg.GetUInt();
        // The pet leaves the scene for any owner, so this comes before the test for the player's
        // own pet.
        if (CResManager.HasInstance)
            CResManager.s_Instance.DeletePet(CNetData.CPetData.ObjectIdOf(owner), true);
        if (owner != CActorMyPlayer.MyUID || ItemWindows.Hud is null)
            return;

        m_Data.m_MyPetData.Reset();
        // Requests sent before this server time are turned down by cs_pet_summon_req.
        m_Data.RePetSummonTime = GameTimer.GetServerTime() + (long)CGameTable.GameConfig.PetSummon_CoolTime;
        if (pet != 0 && CGameTable.PetData.IsKey(pet))
            CNotice.Show(
                CLocalization.Format("Text_Pet_Summons_Cancel", CGameTable.PetData.GetValue(pet).Name),
                PetToastSeconds
            );
        ShowSummonState(pet);
        PseudoBuff.End(PseudoBuff.PetItems);
    }

    private static void ShowSummonState(uint pet)
    {
        PetWindows.Visible?.ChangePetData(pet);
        PetWindows.QuickSummon?.SetPetSummonText();
    }

    [Handles(SC_PET_LEVELUP_ACK)]
    private void sc_pet_levelup_ack(CNetMsg rmg)
    {
        uint owner = rmg.GetUInt();
        uint pet = rmg.GetUInt();
        int level = rmg.GetInt();
        bool learnedSkill = rmg.GetBool();
        // The level is taken only for the player's own pet that is out now; an answer about
        // another pet changes nothing.
        if (owner != m_Data.MyPlayerID || pet != m_Data.MyPetIndex)
            return;

        m_Data.m_MyPetData.m_nLevel = level;
        if (CharacterWindows.OwnActor?.m_Pet?.IfAlive is { } actor)
            actor.Level = level;

        // The configured skill level is tested first, so it wins even if it is 15 or 25. At those
        // two levels the text depends on whether a skill was learned; at level 12, if not the
        // configured one, it is the basic text.
        string key = level switch
        {
            _ when level == CGameTable.GameConfig.Pet_Skill_Learn_Level => "Pet_LvUp_5",
            15 or 25 => learnedSkill ? "Pet_LvUp_LearnSkill" : "Pet_LvUp_Not_LearnSkill",
            _ => "Pet_LvUp_Basic",
        };
        ChattingHelper.Announce(CLocalization.GetValue(key));
    }

    [Handles(SC_PET_USESKILL_ACK)]
    private void sc_pet_use_skill_ack(CNetMsg rmg)
    {
        uint owner = rmg.GetUInt();
        uint pet = rmg.GetUInt();
        uint skill = rmg.GetUInt();
        // The pet on the scene must be the one in the message, so a skill of a pet that has since
        // been replaced is not played.
        if (CharacterWindows.Actor(owner)?.m_Pet?.IfAlive is { } actor && actor.TablePetIndex.Index == pet)
            actor.OnAttackBegin(skill, 1, EObjectBaseType.OT_ACTOR_PLAYER, owner);
    }
}
