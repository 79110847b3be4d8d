/*
 * Offers journeys by two ways in: OpenStore calls the random warp and the occupied-map move by
 * store type, and Serve calls OfferTeleport for an NPC with targets but no store. OfferTeleport
 * checks the team first and then picks the castle gate, the guild hall, the occupied map or a list
 * of targets. The player is not moved here; the code sends requests and opens windows.
 */
namespace Qel;

// The journeys that NPCs offer.
public sealed partial class CActorNpcNormal
{
    /// <summary>The use type of a castle's gatekeeper, who serves only the guild that holds it.</summary>
    private const uint CastleGateUse = 1;

    private static bool OfferRandomWarp(CNpcProperties npc)
    {
        // Drawn before the player is asked, so that the price shown and the index sent on Ok
        // belong to the same warp.
        uint index = npc.m_listTeleport_ID.RandomElement();
        if (CGameTable.s_WarpData.GetValue(index) is not { } warp)
        {
            Log.Error("No WarpData");
            return false;
        }

        CMessageBox.CostShow(
            CLocalization.GetValue("Text_Random_Warp"),
            CMessageBox.EButtonType.OkCancel,
            (uint)warp.CostType,
            warp.CostValue,
            0,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_zone_teleport_cost_req(index);
            }
        );
        return true;
    }

    private static bool OfferOccupyMove()
    {
        if (!MayOpen(UI_UID.OccupyMapMovePopup))
            return false;
        Net.cs_occupy_war_npc_warp_info_req();
        return true;
    }

    private bool OfferTeleport(CEditorNpc placement)
    {
        // A Team_Attach of 0 serves every team. An NPC of team 2 refuses a player of team 1, and
        // also a missing player, since null differs from 2.
        if (m_sNpcData.Team_Attach != 0 && m_sNpcData.Team_Attach != Me?.Team)
        {
            RefuseOtherTeam((int)m_sNpcData.Team_Attach);
            return false;
        }

        var npc = placement.m_npcProperties;
        // The use type alone is not enough: on a map of another type the gatekeeper falls through
        // to the ordinary journeys.
        bool isCastleGate = CGameTable.s_NpcData.GetValue(npc.m_nDBIndex).Use_Type == CastleGateUse;
        if (isCastleGate && Map?.MapType == EMapType.MT_CASTLE_NORMAL)
            return OfferCastleGate(npc);

        // Reading the first entry relies on Serve, which comes here only when the list is not
        // empty.
        if (npc.m_listTeleport_ID[0] == CGameTable.s_GuildData.Guild_Agit_WarpID)
        {
            // While a question is under way a further pick starts nothing, but still returns true
            // and so greets.
            if (!isCoroutine)
                Run(GuildAgitWarp(placement));
        }
        else if (npc.m_nIconType == UI_MINIMAP_ICON.NPC_Occupy_Teleport)
        {
            Net.cs_occupy_war_npc_warp_info_req();
        }
        else
        {
            OpenTeleportList(npc, isHarbour: npc.m_nIconType == UI_MINIMAP_ICON.Npc_Shop_Port);
        }

        return true;
    }

    private bool OfferCastleGate(CNpcProperties npc)
    {
        if (MyGuild.m_byHaveCastle == 0)
        {
            CNotice.Show(CLocalization.GetValue("Msg_SiegeWar_Gate_Permission"), CNotice.ENoticeType.TopMiddle);
            return false;
        }

        OpenTeleportList(npc, isHarbour: false);
        return true;
    }

    private void OpenTeleportList(CNpcProperties npc, bool isHarbour)
    {
        // Leaves without a word to the callers, which return true even when the list was already
        // on show.
        if (!MayOpen(UI_UID.NpcTeleport) || Windows.OpenWindow<CUINpcTeleport>(UI_UID.NpcTeleport) is not { } window)
            return;

        if (isHarbour)
        {
            window.SetTitleName("Text_NpcShipMove_Title");
            window.SetTipMessage("Text_NpcShipMove_Info");
            window.SetTitleImage("UI_Icon_Popup_Port");
            window.SetButtonText("Text_Board_a_ship");
        }

        window.SetWarpList(npc.m_listTeleport_ID);
        window.m_nSelectBatchIndex = BatchIndex;
    }
}
