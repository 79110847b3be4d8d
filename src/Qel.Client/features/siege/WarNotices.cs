namespace Qel;

/// <summary>The ways in which the wars speak to the player.</summary>
internal static class WarNotices
{
    public static string? MapName(uint map) =>
        CGameTable.s_MapData.IsKey(map) && CGameTable.s_MapData.GetValue(map) is { } row ? row.Name : null;

    /// <summary>Writes to the HUD's war line and to the chat.</summary>
    public static void Announce(string text)
    {
        Hud.Main?.UIDomainNoticePopup.IfAlive?.SetText(text);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);
    }

    /// <summary>The title of a box that shows its message alone, under its close button.</summary>
    public const string NoTitle = "";

    public static void Tell(string key) =>
        CMessageBox.Show(CLocalization.GetValue(key), NoTitle, CMessageBox.EButtonType.OK);

    /// <summary>A question with OK and Cancel; without a title it has the boxes' usual one.</summary>
    public static void Ask(string question, Action<bool> answered, string? title = null)
    {
        var (ok, cancel) = (CLocalization.GetValue("OkButton"), CLocalization.GetValue("CancelButton"));
        Action<CMessageBox.EButtonResult> answer = result => answered(result == CMessageBox.EButtonResult.Ok);
        if (title is null)
            CMessageBox.ShowTwoButton(question, ok, cancel, answer);
        else
            CMessageBox.ShowTwoButton(question, title, ok, cancel, answer);
    }

    public static void Confirm(string key, Action agreed, string? title = null) =>
        Ask(
            CLocalization.GetValue(key),
            isOk =>
            {
                if (isOk)
                    agreed();
            },
            title
        );
}
