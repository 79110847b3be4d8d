/*
 * Answers every window request with null, logging a notice for wanted ones above MainHUD.
 */
namespace Qel;

/// <summary>
/// Consecutive requests for the same uid within one frame log only once.
/// </summary>
internal static class NotBuiltYet { private static (UI_UID, int) s_lastTold; public static CUIWindow? Window(UI_UID uid, bool isWanted) { if (isWanted && uid > UI_UID.MainHUD && s_lastTold != (uid, Clock.FrameNumber)) { s_lastTold = (uid, Clock.FrameNumber); CNotice.Log(CLocalization.GetValue("Msg_WindowNotBuilt")); } return null; } }
