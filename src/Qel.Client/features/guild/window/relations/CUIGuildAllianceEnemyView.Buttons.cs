/*
 * Handles the buttons by which a player proposes an alliance or names an enemy by typing a guild
 * name. WireButtons connects them, and a click goes through HoldsRight, then AskName, then a
 * handler that checks the name against the relations in Guild. The handler shows the first refusal
 * that applies or sends the request by name alone. The remaining buttons open the union chat popup
 * and ask for the revenge history.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

// Asking an alliance and naming an enemy by name, and the chat room and revenge history buttons.
public sealed partial class CUIGuildAllianceEnemyView
{
    private const int GuildNameLength = 11;

    /// <summary>
    /// To be called once, because each call adds the handlers again.
    /// </summary>
    private void WireButtons()
    {
        m_btnInfoUnionChatting.Clicked.Add(OnRoomButton);
        m_btnApplyAllianceGuild.Clicked.Add(() => AskAllianceName(OnApplyAlliance));
        m_btnRequestAlliaceceGuild.Clicked.Add(() => AskAllianceName(OnRequestAlliance));
        m_btnRegisterEnemyGuild.Clicked.Add(OnRegisterEnemy);
        m_btnOpenRevengeHistoryPopup.Clicked.Add(Net.cs_guild_revenge_history_req);
    }

    public void OpenRelationWindow() => GuildWindows.Window?.m_UIGuildRelationView.Open();

    private void OnRoomButton()
    {
        // The guild list is requested only when a chat host is set, but the popup opens either
        // way.
        if (Guild.m_nUnionChatHost != 0)
            Net.cs_gac_guild_list_req();
        m_cGuildUnionChatPoppup.Open();
    }

    /// <summary>Holds the right, or tells the player it is not theirs.</summary>
    internal static bool HoldsRight(int threshold)
    {
        // A refusal already shows its own message, so callers just return.
        if (Data.IsGuildPosition(threshold))
            return true;

        CUITextHelper.NotGuildAuthorityMessageShow();
        return false;
    }

    private static void AskAllianceName(Action<string> onName)
    {
        // The right is checked before the name is asked, so a player without it never types one
        // for nothing.
        if (!HoldsRight(Settings.Union_SignUp))
            return;

        AskName(
            "Text_Guild_Taps_AlliancePopup",
            "Text_RequestGuildAllianceInputGuildName",
            "Text_RequestGuildNameInput",
            onName
        );
    }

    private static void AskName(string title, string message, string placeholder, Action<string> onName) =>
        CSearchMessageBox.Show(
            GetValue(title),
            GetValue(message),
            GuildNameLength,
            GetValue(placeholder),
            (result, name) =>
            {
                // Any result but Ok drops the typed name.
                if (result == CSearchMessageBox.EButtonResult.Ok)
                    onName(name);
            }
        );

    /// <summary>Failure boxes that only close.</summary>
    internal static void TellWithClose(string text) => CMessageBox.ShowOneButton(text, GetValue("CloseButton"), null);

    /// <summary>
    /// Reaching the limit counts as full: with a limit of 5, the fifth open proposal blocks a
    /// sixth.
    /// </summary>
    private static bool HasAllRequestsOut => Guild.m_listApplyGuildAlliance.Count >= Settings.Guild_Request_Limit;

    private static void OnApplyAlliance(string name)
    {
        // The limits come before the checks on the name, so a guild with no room left hears that
        // first, whatever was typed.
        if (Guild.IsMaxGuildAlliance())
            TellWithClose(Format("msg_MaxAllianceGuild", name));
        else if (HasAllRequestsOut)
            CMessageBox.Show(GetValue("msg_MaxAllianceGuild"));
        else if (Guild.FindApplyGuildAlliance(name))
            TellWithClose(Format("Text_AlreadyApplyAllianceGuild", name));
        else if (Guild.FindEnemyGuild(name))
            TellWithClose(Format("Text_RegisgerAllianceGuildFail_EnemyGuild", name));
        else if (name == Guild.m_GuildName)
            CMessageBox.Show(GetValue("Text_CantRegisterAllienctGuildMyGuild"));
        else
            Net.cs_guild_alliance_askdel_req(0, 0, name);
    }

    /// <summary>This way in does not count the allies, only the proposals out.</summary>
    private static void OnRequestAlliance(string name)
    {
        // Here the checks on the name come first and the limit last, so a player at the limit who
        // types an enemy's name is told about the enemy.
        if (Guild.FindEnemyGuild(name))
            TellWithClose(Format("Text_RegisgerAllianceGuildFail_EnemyGuild", name));
        else if (Guild.FindApplyGuildAlliance(name))
            TellWithClose(Format("Text_AlreadyApplyAllianceGuild", name));
        else if (name == Guild.m_GuildName)
            CMessageBox.Show(GetValue("Text_CantRegisterAllienctGuildMyGuild"));
        else if (!HasAllRequestsOut)
            Net.cs_guild_alliance_askdel_req(0, 0, name);
        else
            CMessageBox.Show(GetValue("msg_MaxAllianceGuild"));
    }

    private static void OnRegisterEnemy()
    {
        if (!HoldsRight(Settings.Hostile_SignUp))
            return;
        // Tested before the name box opens, so a full enemy list is reported without asking for a
        // name.
        if (Guild.IsMaxGuildEnemy())
        {
            CMessageBox.Show(GetValue("msg_MoreRegisterFailEnemyGuild"));
            return;
        }

        AskName(
            "Text_EnemyGuildPopupTitle",
            "Text_RequestGuildEnemyInputGuildName",
            "Text_GuildRequestInputGuide",
            name =>
            {
                // An ally or a guild with a proposal pending cannot be named an enemy, and neither
                // can the player's own guild; the name must match exactly for that last test.
                if (Guild.FindAllianceGuild(name))
                    TellWithClose(GetValue("Text_RegisgerEnemyGuildFail_AllianceGuild"));
                else if (Guild.FindApplyGuildAlliance(name))
                    TellWithClose(GetValue("Text_CantReqestEnemyGuildBecauseApplyAllianceGuild"));
                else if (name == Guild.m_GuildName)
                    CMessageBox.Show(GetValue("Text_CantRegisterEnemyGuildMyGuild"));
                else
                    Net.cs_guild_enemy_adddel_req(0, 0, name);
            }
        );
    }

    /// <summary>An Ok/Cancel box about a guild; only Ok sends the request.</summary>
    internal static void Ask(string key, string guildName, Action send) =>
        CMessageBox.Show(Format(key, guildName), CMessageBox.EButtonType.OkCancel, answer =>
        {
            if (answer == CMessageBox.EButtonResult.Ok)
                send();
        });
}
