/*
 * Keeps the switches for the chat channels, the system lines and the speech bubbles. Each property
 * returns a reference into the chat record inside s_Value, so an assignment takes effect in memory
 * at once, while only Save writes it to the file.
 */
namespace Qel;

public static partial class COption
{
    public static ref bool ChatFilterWorld => ref ChatOptions.m_blChatFilterWorld;
    public static ref bool ChatFilterDefault => ref ChatOptions.m_blChatFilterDefault;
    public static ref bool ChatFilterGuild => ref ChatOptions.m_blChatFilterGuild;
    public static ref bool ChatFilterParty => ref ChatOptions.m_blChatFilterParty;
    public static ref bool ChatFilterWhisper => ref ChatOptions.m_blChatFilterWhisper;
    public static ref bool ChatFilterUnion => ref ChatOptions.m_blChatFilterUnion;
    public static ref bool ChatSystemItem => ref ChatOptions.m_blChatSystemItemAlram;
    public static ref bool ChatSystemGold => ref ChatOptions.m_blChatSystemGoldAlaram;
    public static ref bool ChatSystemGameTip => ref ChatOptions.m_blChatSystemGameTipAlram;
    public static ref bool ChatSystemAlram => ref ChatOptions.m_blChatSystemAlram;
    public static ref bool ChatOnSpeechBubble => ref ChatOptions.m_blChatOnSpeechBubble;
    public static ref bool ChatFilterMapType => ref ChatOptions.m_blChatFilterMapType;

    /// <summary>
    /// The record is a struct and must be returned by reference. A copy would take the assignments
    /// and lose them.
    /// </summary>
    private static ref SChattingOption ChatOptions => ref s_Value.m_sChattingOption;

    /// <summary>The channels and system lines that the chat shows.</summary>
    public struct SChattingOption()
    {
        /// <summary>
        /// These initialisers run for new(), but not for default, which would leave each switch
        /// off.
        /// </summary>
        public bool m_blChatFilterWorld = true;
        public bool m_blChatFilterDefault = true;
        public bool m_blChatFilterGuild = true;
        public bool m_blChatFilterParty = true;
        public bool m_blChatFilterWhisper = true;
        public bool m_blChatFilterUnion = true;
        public bool m_blChatSystemItemAlram = true;
        /// <summary>
        /// The gold lines are the one switch without an initialiser, so they start hidden.
        /// </summary>
        public bool m_blChatSystemGoldAlaram;
        public bool m_blChatSystemGameTipAlram = true;
        public bool m_blChatSystemAlram = true;
        public bool m_blChatOnSpeechBubble = true;
        public bool m_blChatFilterMapType = true;

        /// <summary>
        /// Replacing the whole struct runs the initialisers again, so a newly added field is
        /// covered without a change here.
        /// </summary>
        public void Reset() => this = new();
    }
}
