/*
 * Looks up a text by its key, fills in a player's name if one is given, and writes it as a system
 * line.
 */
namespace Qel;

/// <summary>The party's system lines in the chat.</summary>
internal static class PartyChat
{
    public static void Line(string key) => Write(CLocalization.GetValue(key));

    public static void Line(string key, string name) => Write(CLocalization.Format(key, name));

    private static void Write(string text) =>
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text, true, true);
}
