/*
 * Stores the player's chat macros in a dictionary of s_Value and carries them to and from the
 * options file. Exchange calls the reader or the writer after it has selected the chat section.
 */
namespace Qel;

// Callers count macros from 0; the record and the file count them from 1.
public static partial class COption
{
    private const string ChatMacroKey = "ChatMacro";
    private const int ChatMacroCount = 10;

    /// <summary>Stores a macro and saves the options at once.</summary>
    public static void SetChatMacro(int _nIdx, string _strMacro)
    {
        if (_nIdx < 0)
            return;

        // Index 0 becomes number 1 and is saved under ChatMacro1.
        s_Value.m_dicChatMacro[_nIdx + 1] = _strMacro;
        Save();
    }

    public static bool GetChatMacro(int _nIdx) => s_Value.m_dicChatMacro.ContainsKey(_nIdx + 1);

    public static string GetChatMacroMsg(int _nIdx) => s_Value.m_dicChatMacro.GetValueOrDefault(_nIdx + 1, "");

    private static void ReadChatMacros(ConfigFile store)
    {
        for (var number = 1; number <= ChatMacroCount; number++)
        {
            // A missing or empty text adds no entry, so GetChatMacro can tell an unused macro by
            // its absent key.
            if (store.GetValue(ChatMacroKey + number) is { Length: > 0 } text)
                s_Value.m_dicChatMacro[number] = text;
        }
    }

    private static void WriteChatMacros(ConfigFile store)
    {
        foreach (var (number, text) in s_Value.m_dicChatMacro)
            store.SetString(ChatMacroKey + number, text);
    }
}
