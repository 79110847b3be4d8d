namespace Qel;

internal static class NotBuiltYet { public static CUIWindow? Window(UI_UID uid, bool isWanted) { if (isWanted && uid > UI_UID.MainHUD) CNotice.Log("This window is not built yet."); return null; } }
