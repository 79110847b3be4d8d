/*
 * Sends requests about allied and enemy guilds and handles the server's answers and notices. An
 * answer mostly tells that something changed, so the handlers ask again for the guild detail and
 * the list of proposals, then refresh the relations view if it is shown. The proposal list is the
 * answer that rebuilds local data: it fills ApplyGuildAlliance, sets the signal dot and feeds two
 * windows. m_Data.AddDeleteAllianceGuild is raised when the allies change and lowered again when
 * no window is there to show it.
 */
using static Qel.CNetData;
using static Qel.Protocol;
using static Qel.UISignal.ESignalType;

namespace Qel;

// Allies and enemies. A guild is named by its UID, or by its name with UID 0.
public partial class CNetHandler
{
    /// <summary>
    /// Worked out on each read, so a change of the player's position counts at once for the dot and
    /// for new proposals.
    /// </summary>
    private bool MayAnswerAlliances => m_Data.IsGuildPosition(CGameTable.GuildData.Union_SignUp);

    /// <summary>
    /// The name goes after the shared head, so the body is target, target, target, flag, name.
    /// RelationRequest must therefore come first in the chain.
    /// </summary>
    public void cs_guild_alliance_askdel_req(int nTargetGuildUID, int nDelete, string chTargetName) =>
        Send(
            RelationRequest(CS_GUILD_ALLIANCE_ASKDEL_REQ, nTargetGuildUID, nDelete)
                .Add(chTargetName, MAX_GUILD_NAME_SIZE)
        );

    public void cs_guild_alliance_ask_list_req() => Send(CS_GUILD_ALLIANCE_ASK_LIST_REQ);

    /// <summary>
    /// Carries no name, so the guild is known by its UID alone, unlike in the other two relation
    /// requests.
    /// </summary>
    public void cs_guild_alliance_ask_ans_req(int nTargetGuildUID, int nAccept) =>
        Send(RelationRequest(CS_GUILD_ALLIANCE_ASK_ANS_REQ, nTargetGuildUID, nAccept));

    public void cs_guild_enemy_adddel_req(int nTargetGuildUID, int nDelete, string chTargetName) =>
        Send(
            RelationRequest(CS_GUILD_ENEMEY_ADDDEL_REQ, nTargetGuildUID, nDelete).Add(chTargetName, MAX_GUILD_NAME_SIZE)
        );

    // The server expects the target three times.
    private CNetMsg RelationRequest(int id, int target, int flag) =>
        FreeSendMsg(id).Add(target).Add(target).Add(target).Add(flag);

    [Handles(SC_GUILD_ALLIANCE_ASKDEL_ACK)]
    private void sc_guild_alliance_askdel_ack(CNetMsg rmg)
    {
        // A refusal ends the handler before anything is asked for or changed locally.
        if (RefusedInSecondField(rmg))
            return;

        rmg.Skip(sizeof(int));
        var (released, name) = (rmg.GetInt(), rmg.GetString(MAX_GUILD_NAME_SIZE));
        cs_guild_detail_info_req();
        cs_guild_alliance_ask_list_req();
        if (released == 1)
        {
            // The ally leaves the local slots at once, without waiting for the detail that was
            // just asked for. The name is the key here, since the answer's UID is not read.
            m_Data.AddDeleteAllianceGuild = true;
            m_Data.GuildMyData.RemoveAllianceGuild(name);
        }
        else if (released == 0)
            CNotice.Show(CLocalization.GetValue("Text_CompleteApplyGuildAlliance"));

        // With no relations view to refresh, the flag is lowered again, even if it was raised just
        // above.
        if (GuildWindows.ShownRelations is { } view)
            view.UpdateGuildAllianceInfo();
        else
            m_Data.AddDeleteAllianceGuild = false;
    }

    [Handles(SC_GUILD_ALLIANCE_ASK_LIST_ACK)]
    private void sc_guild_alliance_ask_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        int count = rmg.GetInt();
        // Holds one type for each proposal that was kept, so it stays in step with
        // ApplyGuildAlliance. With three entries of which the second is empty, both lists end with
        // two items.
        List<int> types = [];
        m_Data.GuildMyData.ApplyGuildAlliance.Clear();
        foreach (int _ in rmg.Entries(count))
        {
            // The type stands before the record and must be read even if the record is then
            // dropped, or the next entry would be read from the wrong place.
            int type = rmg.GetInt();
            if (m_Data.GuildMyData.AddApplyGuildAlliance(rmg))
                types.Add(type);
        }

        // The dot goes out when no received proposal is left. If there is one but the player may
        // not answer it, the dot stays as it was.
        if (!types.Contains((int)E_AllianceRequestType.e_ReceiveAllianceGuildRequest))
            UISignal.SetSignal(Tap_GuildAlliancejoin, false);
        else if (MayAnswerAlliances)
            LightGuildDot(Tap_GuildAlliancejoin);

        // An announced count below 1 clears the view with null. Entries that were all dropped,
        // such as count 2 with no types, leave this view alone.
        if (count < 1)
            GuildWindows.Shown?.Relations?.UpdatRequestGuildAllianceView(null);
        else if (types.Count > 0)
            GuildWindows.ShownRelations?.UpdatRequestGuildAllianceView(types);
        // Called with an empty list too, so the relation window also learns that no proposals are
        // left.
        FeedRelationWindow(types);
    }

    /// <summary>The relation window's request tab counts its directions the other way round, and starts afresh.</summary>
    private static void FeedRelationWindow(List<int> types)
    {
        if (GuildWindows.RelationWindow is not { } window)
            return;

        // The list view is emptied only while the request tab is the selected one, so the rows of
        // another tab are not released.
        if (window.m_nCurrentSelectViewID == (int)CUIGuildRelationView.ETap.RequestList)
            window.m_UIListView.ReleaseAllObject();
        // Only the sent type maps to sending; any other value becomes receive. Order and length
        // stay those of the types.
        List<int> directions =
        [
            .. types.Select(type =>
                type == (int)E_AllianceRequestType.e_SendAllianceGuildRequest
                    ? (int)CUIGuildRelationView.EGuildAllianceApplyType.e_ApplyTypeSending
                    : (int)CUIGuildRelationView.EGuildAllianceApplyType.e_ApplyTypeReceive
            ),
        ];
        window.UpdateApplyAllanceGuildSlot(directions);
    }

    [Handles(SC_GUILD_ALLIANCE_ASK_ANS_ACK)]
    private void sc_guild_alliance_ask_ans_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var result = rmg.GetResult();
        // A full alliance list is not treated as a refusal: the rest of the answer is still read
        // and followed, and its own notice comes at the end.
        bool isFull = result == ErrorCode.ERR_GUILD_OVER_ALLI_CNT;
        if (!isFull && IsGuildRefusal(result, rmg))
            return;

        rmg.Skip(sizeof(int));
        // Values other than 0 and 1 are read but not acted on.
        if (rmg.GetInt() is (0 or 1) and var accepted)
            FollowAllianceAnswer(accepted == 1);
        if (isFull)
            CNotice.Show(CLocalization.GetValue("msg_FailApplyAllianceGuild"));
    }

    private void FollowAllianceAnswer(bool accepted)
    {
        if (accepted)
            m_Data.AddDeleteAllianceGuild = true;
        else
            CNotice.Show(CLocalization.GetValue("Text_ComplmteCancelApplyGuildAlliance"));
        cs_guild_detail_info_req();
        cs_guild_alliance_ask_list_req();
        GuildWindows.ShownRelations?.UpdateGuildAllianceInfo();
        // Tests for the guild window as a whole, not for its relations view, so the flag stays up
        // while the window shows something else.
        if (GuildWindows.Shown is null)
            m_Data.AddDeleteAllianceGuild = false;
    }

    [Handles(SC_GUILD_ENEMEY_ADDDEL_ACK)]
    private void sc_guild_enemy_adddel_ack(CNetMsg rmg)
    {
        if (RefusedInSecondField(rmg))
            return;

        rmg.Skip(sizeof(int));
        int released = rmg.GetInt();
        // The released flag is the last value needed here; the rest of the message is dropped
        // unread.
        rmg.SkipRest();
        // The local enemy slots are not touched in this handler, so the change has to come with
        // this detail.
        cs_guild_detail_info_req();
        if (released is 0 or 1)
            CNotice.Show(
                CLocalization.GetValue(
                    released == 1 ? "Text_CompleteUnRegisterEnemyGuild" : "Text_CompleteRegisterEnemyGuild"
                )
            );
        GuildWindows.ShownRelations?.UpdateGuildEnemyInfo();
    }

    [Handles(SC_GUILD_ALLIANCEENEMEY_LIST_RESET_ACK)]
    private void sc_guild_allianceenemy_list_reset_ack(CNetMsg rmg)
    {
        rmg.SkipRest();
        var view = GuildWindows.ShownRelations;
        // Sets the flag both ways: an earlier true is lowered when the view is not shown, and then
        // nothing is asked for either.
        m_Data.AddDeleteAllianceGuild = view is not null;
        if (view is null)
            return;

        cs_guild_alliance_ask_list_req();
        cs_guild_detail_info_req();
        view.UpdateGuildAllianceInfo();
    }

    [Handles(SC_GUILD_ALLIANCE_ASK_NEW_ACK)]
    private void sc_guild_alliance_ask_new_ack(CNetMsg rmg)
    {
        rmg.SkipRest();
        if (!MayAnswerAlliances)
            return;

        LightGuildDot(Tap_GuildAlliancejoin);
        // The list is fetched only while the guild window is shown; otherwise the dot alone tells
        // of the new proposal.
        if (GuildWindows.Shown is not null)
            cs_guild_alliance_ask_list_req();
    }
}
