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

    public static void Tell(string key) =>
        CMessageBox.Show(CLocalization.GetValue(key), "", CMessageBox.EButtonType.OK);

    public static void Ask(string question, Action<bool> answered, string title = "") =>
        CMessageBox.ShowTwoButton(
            question,
            title,
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            result => answered(result == CMessageBox.EButtonResult.Ok)
        );

    public static void Confirm(string key, Action agreed) => Ask(CLocalization.GetValue(key), isOk =>
        {
            if (isOk)
                agreed();
        });
}
