/*
 * Turns the buttons beside a chosen member into server requests: handing over the guild, changing
 * a position, expelling, and writing one's own greeting. A handler reads the member through
 * Chosen, checks the condition for its action, opens a box and then calls UnSelect. The request
 * goes out from the box's callback, once the player has agreed. By then m_SelectSlot may be empty,
 * so the callbacks that need a member hold on to it themselves.
 */
using static Qel.CLocalization;
using static Qel.HudContext;
using EGuildUserPosition = Qel.GameDefine.EGuildUserPosition;

namespace Qel;

// The chosen row's actions. Each needs a chosen member and the right again, and lets go of the row at the end.
public sealed partial class CUIGuildMemberListView
{
    private const int GreetingLength = 20;

    /// <summary>
    /// A slot whose player UID is 0 counts as no choice.
    /// </summary>
    private CNetData.CGuildMember? Chosen => m_SelectSlot is { PlayerUID: not 0 } slot ? slot.m_GuildMember : null;

    private void OnHandOverButton()
    {
        if (Chosen is { } member && Data.IsGuildPosition(EGuildUserPosition.GUP_MASTER))
            Ask("msg_guild_player_authority_ask", member, () => Net.cs_guild_master_change_req(member.m_nPlayerUID));
        UnSelect();
    }

    /// <summary>
    /// Wired for two positions, submaster and member; anything but submaster gets the question
    /// about taking the post away.
    /// </summary>
    private void OnPositionButton(EGuildUserPosition position)
    {
        if (Chosen is { } member && Data.IsGuildPosition(CGameTable.GuildData.Submater_Check))
        {
            string key =
                position == EGuildUserPosition.GUP_SUBMASTER
                    ? "msg_guild_player_sub_register_ask"
                    : "msg_guild_player_sub_unregister_ask";
            Ask(key, member, () => Net.cs_guild_member_kind_update_req(member.m_nPlayerUID, (byte)position));
        }
        UnSelect();
    }

    /// <summary>Nobody is expelled while the guild runs in the guild race.</summary>
    private void OnKickButton()
    {
        // Tested before the choice, so the notice appears even with no row chosen. Both the
        // guild's application and the running period are needed to block.
        if (Data.GuildRaceInfo.bMyGuildRaceApply && CUIGuildRaceHelper.s_Instance.IsValidProgressPeriod())
            CMessageBox.Show(GetValue("Text_GuildRace_Kick_Impossible"));
        else if (Chosen is { } member && Data.IsGuildPosition(CGameTable.GuildData.User_Expel))
            Ask("msg_guild_player_kick_ask", member, () => Net.cs_guild_member_ban_req(member.m_nPlayerUID));
        UnSelect();
    }

    private void OnGreetingButton()
    {
        // Chosen being set proves that m_SelectSlot is not null; the greeting is open only on the
        // player's own row.
        if (Chosen is not null && m_SelectSlot!.IsMy)
            CSearchMessageBox.Show(
                GetValue("Text_Guild_Greeting_Button"),
                GetValue("msg_guild_greeting_input_msg"),
                GreetingLength,
                GetValue("msg_guild_greeting_input_box"),
                "",
                LineMode.EnterBreaks,
                (result, text) =>
                {
                    if (result == CSearchMessageBox.EButtonResult.Ok)
                        Net.cs_guild_my_intro_update_req(text);
                }
            );
        UnSelect();
    }

    /// <summary>
    /// The text under the key takes the player's name as its one argument. An answer other than Ok
    /// sends nothing.
    /// </summary>
    private static void Ask(string key, CNetData.CGuildMember member, Action send) =>
        CMessageBox.Show(
            Format(key, member.m_strPlayerName),
            GetValue("Text_Guild"),
            CMessageBox.EButtonType.YesNo,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    send();
            }
        );
}
