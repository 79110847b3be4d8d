namespace Qel;

/// <summary>Stands in for the windows that are not built: it says so instead of opening one.</summary>
internal static class NotBuiltYet
{
    public static CUIWindow? Window(UI_UID uid, bool isWanted)
    {
        if (isWanted && uid > UI_UID.MainHUD)
            CNotice.Log(CLocalization.GetValue("Msg_WindowNotBuilt"));
        return null;
    }
}
