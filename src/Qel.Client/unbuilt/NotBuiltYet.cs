namespace Qel;

internal static class NotBuiltYet { public static CUIWindow? Window(UI_UID uid, bool isWanted) { if (isWanted && uid > UI_UID.MainHUD) CNotice.Log(CLocalization.GetValue("Msg_WindowNotBuilt")); return null; } }
