/*
 * Asks the server to switch the equipment set and applies the answer. An own switch is written to
 * the record and passed on to the windows and the pet item buff. Another player's switch only
 * changes how that actor looks, using the three item ids in the message.
 */
using static Qel.Protocol;

namespace Qel;

// The switch between the equipment sets A and B.
public partial class CNetHandler
{
    public void cs_player_select_partset_req(int nSelectPartSet) =>
        Send(FreeSendMsg(CS_PLAYER_SELECT_PARTSET_REQ).Add(nSelectPartSet));

    [Handles(SC_PLAYER_SELECT_PARTSET_ACK)]
    private void sc_player_select_partset_ack(CNetMsg rmg)
    {
        uint playerUID = rmg.GetUInt();
        int set = rmg.GetInt();
        // The UID and the set stand before the refusal check in the message and the item ids after
        // it, so the reads must keep this order.
        if (Refused(rmg, asToast: false))
        {
            CharacterWindows.BattleControl?.ResEquipChangeFail();
            return;
        }

        uint[] shownItems = [rmg.GetUInt(), rmg.GetUInt(), rmg.GetUInt()];
        if (playerUID == m_Data.MyPlayerID)
            SelectOwnPartSet(set);
        else if (CharacterWindows.Actor(playerUID) is { } actor)
            DressInPartSet(actor, shownItems);
    }

    private void SelectOwnPartSet(int set)
    {
        // The battle control writes this too, but the record must follow the server without it.
        m_Data.m_MyPlayer.m_nSelectPartSet = set;
        CharacterWindows.BattleControl?.ResSetEquipSetting(set);
        CharacterWindows.VisibleEquip?.ResSetEquipSetting(set);
        if (CUISoulStoneViewEquip.TryGetWindow(out var stones))
            stones.UIUpdate(true);

        bool hasPetItemBuff = m_Data.GetPetItemBuff(m_Data.MyPetIndex);
        // The buff is brought into line both ways: started if the pet's items grant it, ended if
        // they do not.
        PseudoBuff.StartIf(hasPetItemBuff, PseudoBuff.PetItems);
        if (!hasPetItemBuff)
            EndOwnBuff(PseudoBuff.PetItems);

        if (ItemWindows.Visible<CUIPet>(UI_UID.Pet) is { } pets)
            pets.RefreshPetAube();
    }

    /// <summary>The items are the top, the bottoms and the weapon.</summary>
    private static void DressInPartSet(CActorPlayer actor, uint[] items)
    {
        if (actor.EnterPlayer is not { } entry)
            return;

        for (int i = 0; i < items.Length; i++)
        {
            // This relies on the top, the bottoms and the weapon being neighbours in EPlayerPart,
            // in message order: i = 2 gives PP_TOP + 2, the weapon.
            var part = EPlayerPart.PP_TOP + i;
            // An id that is unknown or no equipment gives an empty mesh name, and the part is
            // still overwritten instead of keeping its old index.
            string mesh = (CGameTable.ItemData.Find(items[i]) as CGameTable.SItemDataEquip)?.m_Mesh_Name ?? "";
            entry.m_aryPartIndex[(int)part] = CGameTable.s_PlayerRes.GetPartIndex(actor.m_ePlayerClass, part, mesh);
        }
        CResManager.s_Instance.AddPlayerLoading(actor, entry.m_aryPartIndex);
    }
}
