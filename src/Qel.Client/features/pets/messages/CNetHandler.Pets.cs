/*
 * Sends pet requests to the server and applies the replies to m_Data and the pet windows. A sender
 * only writes a message; the result arrives later in a private handler marked with Handles, which
 * must read the fields in the order they were sent. List, new pet and collection replies change
 * m_Data even with no window open, while lock, favourite and skill replies only reach a visible
 * pet window. cs_pet_list_req and sc_pet_list_ack form a pair: the first empties the id list that
 * the second fills.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private const int PetFavouritesTab = 4;
    private const int PetAdventuresTab = 5;

    /// <remarks><c>bList</c>: True to show the list, false to refresh only the data.</remarks>
    public void cs_pet_list_req(bool bList)
    {
        // The reply only appends to m_PetMyList, so the ids of an earlier reply have to go before
        // the new ones arrive.
        m_Data.m_PetMyList.Clear();
        Send(FreeSendMsg(CS_PET_LIST_REQ).Add(bList));
    }

    public void cs_pet_favorite_list_req() => Send(CS_PET_FAVORITE_LIST_REQ);

    public void cs_pet_lock_req(uint nIdx) => Send(FreeSendMsg(CS_PET_LOCK_REQ).Add(nIdx));

    public void cs_pet_favorite_req(uint nPetIndx, int nSlot) =>
        Send(FreeSendMsg(CS_PET_FAVORITE_REQ).Add(nPetIndx).Add(nSlot));

    public void cs_pet_learn_skill_req(uint nPetIndx, ulong lItemUID) =>
        Send(FreeSendMsg(CS_PET_LEARN_SKILL_REQ).Add(nPetIndx).Add(lItemUID));

    public void cs_pet_collection_list_req() => Send(CS_PET_COLLECTION_LIST_REQ);

    [Handles(SC_PET_LIST_ACK)]
    private void sc_pet_list_ack(CNetMsg rmg)
    {
        // The count comes first but its records come last, so the flag and the three fail points
        // must be read in between.
        int count = rmg.GetInt();
        bool show = rmg.GetBool();
        m_Data.ArrPetComposeFailPoint = [rmg.GetInt(), rmg.GetInt(), rmg.GetInt()];
        var pets = rmg.GetList<CNetData.CPetDataNet>(count);

        // A window may still hold the old list.
        m_Data.ListMyPetInfo.Clear();
        m_Data.ListMyPetInfo.AddRange(pets);
        // After this, changes made through m_Data reach the new list only; a holder of the old one
        // keeps the contents copied above.
        m_Data.ListMyPetInfo = pets;
        m_Data.m_PetMyList.AddRange(pets.Select(pet => pet.m_nPetIdx));

        if (show)
            ShowPetList(pets);
        else
            PetWindows.Existing?.Popups?.UpdateFusionFailedCount();
    }

    private static void ShowPetList(List<CNetData.CPetDataNet> pets)
    {
        if (PetWindows.Existing is { } window)
        {
            // A window that is already visible stays on its current tab and only gets the new
            // data.
            if (!window.IsVisible())
                window.OpenView(PetFavouritesTab);
            window.SetPetListData(pets);
        }

        if (ItemWindows.Manager is { } manager && manager.IsWindow(UI_UID.PetQuickHUD))
        {
            var opened = manager.OpenWindow<CUIPet>(UI_UID.Pet);
            opened?.OpenView(PetFavouritesTab);
            opened?.SetPetListData(pets);
        }
    }

    /// <summary>
    /// Receives a reply in spite of its cs_ prefix. A visible pet window is refreshed; otherwise
    /// the main menu and equipment windows are closed and the quick HUD opens with the orb flags,
    /// keyed by slot.
    /// </summary>
    [Handles(SC_PET_FAVORITE_LIST_ACK)]
    private void cs_pet_favorite_list_ack(CNetMsg rmg)
    {
        const int entriesWithOrbMark = 2;
        Dictionary<int, bool> hasOrbs = [];
        m_Data.ClearFavoritePetData();
        foreach (int i in rmg.Entries(rmg.GetInt()))
        {
            var favourite = rmg.GetRecord<CNetData.CPetFavorite>();
            m_Data.GetFavoritePetData().Add(favourite);
            // Only entries with an index below 2 carry this flag after their record. It must be
            // read even when no HUD will use it, or the next record would start at the wrong
            // place.
            if (i < entriesWithOrbMark)
                hasOrbs[favourite.m_nSlot] = rmg.GetBool();
        }

        if (PetWindows.Visible is { } window)
        {
            window.SetFavoritePetList();
        }
        else if (ItemWindows.Manager is { } manager)
        {
            CloseIfShown(manager, UI_UID.MainMenu);
            CloseIfShown(manager, UI_UID.Equip);
            manager.OpenWindow<CUIPetQuickDrawPopup>(UI_UID.PetQuickHUD)?.SetPetData(hasOrbs);
        }
    }

    private static void CloseIfShown(CUIManager manager, UI_UID uid)
    {
        if (manager.IsVisible(uid))
            manager.CloseWindow(uid);
    }

    [Handles(SC_PET_LOCK_ACK)]
    private void sc_pet_lock_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        uint pet = rmg.GetUInt();
        int state = rmg.GetInt();
        PetWindows.Visible?.ChangePetLock(pet, state);
    }

    [Handles(SC_PET_FAVORITE_ACK)]
    private void sc_pet_favorite_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        uint pet = rmg.GetUInt();
        int slot = rmg.GetInt();
        PetWindows.Visible?.ChangeFavoritePet(pet, slot);
    }

    /// <summary>
    /// The notice and the red bullet entry are stored even when no window is visible. A pet id sent
    /// twice gives two changes of 1, not one change of 2.
    /// </summary>
    [Handles(SC_PET_ADD_ACK)]
    private void sc_pet_add_list_ack(CNetMsg rmg)
    {
        List<CNetData.CPetCnt> changes = [];
        foreach (uint pet in ReadIndexList(rmg))
        {
            m_Data.m_quePetNoticeInfo.Enqueue(new(CNetData.SPetNoticeInfo.PetAdded, pet));
            m_Data.m_listPetIndexForRedBullet.Add(pet);
            changes.Add(new() { m_nPetIdx = pet, m_nCnt = 1 });
        }
        if (changes.Count > 0)
            PetWindows.Visible?.ChangePetListData(changes);
    }

    [Handles(SC_PET_CHANGE_CNT_ACK)]
    private void sc_pet_change_cnt_ack(CNetMsg rmg)
    {
        var changes = rmg.GetList<CNetData.CPetCnt>(rmg.GetInt());
        // The counts go only to a visible window on another tab than adventures: tab 4 takes them,
        // tab 5 skips them.
        if (PetWindows.Visible is { SelectViewID: not PetAdventuresTab } window)
            window.ChangePetListData(changes);
    }

    [Handles(SC_PET_LEARN_SKILL_ACK)]
    private void sc_pet_learn_skill_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        uint pet = rmg.GetUInt();
        int skill = rmg.GetInt();
        PetWindows.Visible?.SetPetLearnSKillIdx(pet, skill);
    }

    [Handles(SC_PET_COLLECTION_LIST_ACK)]
    private void sc_pet_collection_list_ack(CNetMsg rmg)
    {
        var collections = ReadIndexList(rmg);
        if (collections.Count == 0)
            return;

        // Zero indexes are left out, so 12, 0, 15 adds 12 and 15. An empty reply has already
        // returned and does not start the buff.
        m_Data.AddPetCollectList(collections.FindAll(index => index != 0));
        PseudoBuff.Start(PseudoBuff.PetCollection);
    }

    [Handles(SC_PET_COLLECTION_ACK)]
    private void sc_pet_collection_ack(CNetMsg rmg) =>
        m_Data.m_quePetNoticeInfo.Enqueue(new(CNetData.SPetNoticeInfo.CollectionCompleted, rmg.GetUInt()));

    /// <summary>A count, then that many table indexes.</summary>
    private static List<uint> ReadIndexList(CNetMsg rmg) => rmg.GetList(rmg.GetInt(), msg => msg.GetUInt());
}
