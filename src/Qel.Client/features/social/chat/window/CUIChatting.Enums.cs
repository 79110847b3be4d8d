namespace Qel;

public sealed partial class CUIChatting
{
    /// <summary>A channel, or a kind of system line.</summary>
    public enum EChatType
    {
        CT_NONE = -1,
        CT_WHISPER,
        CT_PARTY,
        CT_GUILD,
        CT_WORLD,

        /// <summary>Heard nearby.</summary>
        CT_DEFAULT,

        /// <summary>A guild's orders in a war.</summary>
        CT_COMBAT,
        CT_UNIONCHAT,

        /// <summary>Everyone on a cross-world map.</summary>
        CT_MAPTYPE,

        /// <summary>The values above this one never travel.</summary>
        CT_CLIENT_USE_TYPE = 100,

        /// <summary>A system line that no option hides.</summary>
        CT_ALLFILTERSKIP,
        CT_SYSTEM_ITEM,
        CT_SYSTEM_GOLD,
        CT_SYSTEM_GAMETIP,
        CT_SYSTEM_DEFAULT,
        CT_SYSTEM_GMMESSAGE,
        CT_CATEGORYMAX,
    }

    public enum E_ChattingViewType
    {
        e_Chatting,
        e_Macro,
        e_Block,
        e_Setting,
    }

    public enum EChatFontColorType
    {
        CT_NONE = -1,
        CT_CRServer,
        CT_CRDefault,
        CT_CRGuild,
        CT_CRParty,
        CT_CRWhisperSend,
        CT_CRWhisperReceive,
        CT_CREmptyText,
        CT_CRUnionChat,
        CT_CRCombatChat,
        CT_CRMapTypeChat,
        CT_CRMax,
    }

    public enum EChatSystemMsgColorType
    {
        CT_CRSystemNotice,
        CT_CRSystemGameTip,
        CT_CRSystemDisplayBoard,
        CT_CRSystemEvent,
        CT_CRSystemContentInfo,
        CT_CRSystemMsg,
        CT_CRSystemGmMgsColor,
        CT_CRSystemMsgColorMax,
    }
}
