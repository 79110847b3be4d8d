/*
 * Takes a new guild name through three steps: the field, a check, and a question to confirm it.
 * SendName passes the text to IsAllowName, which tells the player why a name is refused; an
 * accepted name goes to ConfirmChangeName, which sends the request on OK.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>Gives the guild a new name, when the game asks the master to.</summary>
public sealed class CUIGuildNameChangePopup : GuildPopup
{
    public TextField m_inpNewName;
    public UIButton m_btnOk;

    protected override void OnFirstBuilt()
    {
        m_inpNewName.MaxLength = GuildJoinRules.LongestName;
        m_btnOk.Clicked.Add(SendName);
    }

    /// <summary>The OK button, or Enter in the name.</summary>
    private void SendName()
    {
        if (IsAllowName(m_inpNewName.Text))
            ConfirmChangeName(m_inpNewName.Text);
    }

    public override void Open()
    {
        base.Open();
        m_inpNewName.Text = "";
    }

    public override void Close()
    {
        m_inpNewName.Text = "";
        base.Close();
    }

    /// <summary>
    /// Shows the refusal itself, so a caller needs no message of its own. The first rule that fails
    /// decides the text, and both length limits are allowed lengths.
    /// </summary>
    public static bool IsAllowName(string name)
    {
        string? refusal = null;
        if (name.Length is < GuildJoinRules.ShortestName or > GuildJoinRules.LongestName)
            refusal = Format("msg_guildname_length", GuildJoinRules.ShortestName, GuildJoinRules.LongestName);
        else if (!StringHelper.IsNameCheck(name))
            refusal = GetValue("msg_nickname_special");
        else if (CGameTable.s_NameFilter.IsCheck(name) || CGameTable.s_ChatFilter.IsCheck(name))
            refusal = GetValue("msg_nickname_filter");
        if (refusal is not null)
            CMessageBox.Show(refusal);
        return refusal is null;
    }

    private void ConfirmChangeName(string name) =>
        CMessageBox.ShowTwoButton(
            Format("msg_confirm_guild_name_change", name),
            GetValue("OkButton"),
            GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_guild_name_change_req(name);
                // Runs after either answer, without waiting for the server, and so empties the
                // field too.
                Close();
            }
        );
}
