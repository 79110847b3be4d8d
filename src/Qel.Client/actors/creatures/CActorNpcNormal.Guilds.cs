/*
 * Handles the guild side of an NPC: the warp to the guild hall, the hall's shop, the raid list and
 * the castle keeper's window. OfferTeleport runs GuildAgitWarp as a routine, while OpenStore calls
 * the other offers by store type. Both the warp and the hall shop send a request first and read
 * the shared guild data only after a short fixed wait.
 */
using System.Collections;

namespace Qel;

// What NPCs offer to guilds.
public sealed partial class CActorNpcNormal
{
    private const string NoGuildText = "Msg_CantGuildAgitBecauseNoGuld";

    /// <summary>The question about going to the guild hall is under way.</summary>
    private bool isCoroutine;

    private static CNetData.CGuildMyData MyGuild => CNetData.s_Instance.m_GuildMyData;

    /// <summary>Fetches the guild's details, and then asks whether to go to its hall.</summary>
    public IEnumerator GuildAgitWarp(CEditorNpc placement)
    {
        // OfferTeleport starts no second question while this is set, so each way out must clear
        // it, or the NPC would not ask again until ClearObject.
        isCoroutine = true;
        Net.cs_guild_detail_info_req();
        yield return Wait.Seconds(0.3f);

        if (MyGuild.m_nGuildUID == 0)
        {
            Notify(NoGuildText);
            isCoroutine = false;
            yield break;
        }

        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("AskGuildAgitMove"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                // Cleared on either button, because the routine has ended once the box is up and
                // only the answer closes the question.
                isCoroutine = false;
                if (answer == CMessageBox.EButtonResult.Ok)
                    WarpToGuildHall(placement.m_npcProperties.m_nBatchIndex);
            }
        );
    }

    private static void WarpToGuildHall(uint batchIndex)
    {
        var settings = CGameTable.s_GuildData;
        // The castle wins over the hall: a guild with both goes to Siege_Agit_WarpID, and one with
        // neither gets a message and sends no request.
        if (MyGuild.m_byHaveCastle == 1)
            Net.cs_zone_free_warp_cost_req((uint)settings.Siege_Agit_WarpID, batchIndex);
        else if (MyGuild.m_nAgitMapID != 0)
            Net.cs_zone_free_warp_cost_req((uint)settings.Guild_Agit_WarpID, batchIndex);
        else
            CMessageBox.Show(CLocalization.GetValue("CantMoveGuildAgit"));
    }

    private static void OpenGuildHallShop()
    {
        if (CNetData.s_Instance.GetGuildUID() == 0)
            Notify(NoGuildText);
        else if (MayOpen(UI_UID.GuildAgtiPopup, ContentDefine.CONTENT_NPC_GUILDAGITSHOP))
            Windows.OpenWindow<CUIGuildAgitShopPopup>(UI_UID.GuildAgtiPopup)?.OpenTimeSetRemainTime();
    }

    private static bool OpenGuildRaids()
    {
        // Tested first, so that a window already on show sends no second list request.
        if (!MayOpen(UI_UID.GuildRaidPopup, ContentDefine.CONTENT_NPC_GUILDRAIDSHOP))
            return false;
        Windows.OpenWindow(UI_UID.GuildRaidPopup);
        Net.cs_guild_raid_list_req();
        return true;
    }

    private static bool OpenCastleKeeper()
    {
        if (!MayOpen(UI_UID.SiegeWarNonBattleMapPopup) || MyGuild.m_byHaveCastle == 0)
            return false;
        Windows.OpenWindow(UI_UID.SiegeWarNonBattleMapPopup);
        return true;
    }

    private bool OfferGuildHall()
    {
        CUIGuildAgitShopPopup.GUILD_AGIT_BUY_POPUP_OPEN = true;
        Net.cs_guild_myinfo_req();
        // The shop opens later, so the NPC greets at once, even if OpenGuildHallShop then finds no
        // guild and shows only a notice.
        After(0.5f, OpenGuildHallShop);
        return true;
    }
}
