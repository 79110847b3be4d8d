/*
 * Gathers the fixed sizes and counts that the rest of the class and its users share as
 * compile-time constants. Being const, each value is copied into the code that uses it, so another
 * assembly keeps the old number until it is rebuilt. Where a number describes a wire record, it
 * has to agree with what the server sends.
 */
namespace Qel;

// Limits of wire records and windows. The size of a text is in UTF-16 units.
public partial class CNetData
{
    public const int MAX_ACCOUNT_SIZE = 50;
    public const int MAX_SERVER_IP_SIZE = 33;
    /// <summary>
    /// Twelve UTF-16 units are twelve characters only within the basic plane; a character stored as
    /// a surrogate pair takes two, so six of those fill a name.
    /// </summary>
    public const int MAX_PLAYER_NAME_SIZE = 12;
    public const int MAX_PW_SIZE = 33;
    public const int MAX_TEL_LENGTH = 15;
    public const int MAX_PREE_CODE_LENGTH = 7;
    public const int MAX_AUTHKEY_LENTH = 7;
    public const int MAX_PLAYER_SLOT = 5;
    /// <summary>
    /// Also the starting capacity of m_MyPlayerList, which is no cap: the list grows past ten if
    /// more are added.
    /// </summary>
    public const int TOTAL_PLAYER_SLOT = 10;
    public const int BASE_PLAYER_SLOT = 3;
    public const int MAX_PLAYER_PART = 3;
    public const int MAX_PLAYER_EQUIP_PART = 18;
    /// <summary>
    /// Twice MAX_PLAYER_EQUIP_PART, 2 × 18 = 36, written out as a number, so change both together.
    /// </summary>
    public const int MAX_PLAYER_EQUIP_PART_2SET = 36;
    public const int MAX_CHAT_SIZE = 50;
    public const int MAX_CHAT_NOTIC_SIZE = 2048;
    public const int MAX_CHAT_WHISPER_USERNAME_SIZE = 4;
    public const int MAX_PARTY_COUNT = 4;
    public const int MAX_GUILD_GREETING_SIZE = 21;
    public const int MAX_GUILD_INTRO_SIZE = 21;
    public const int MAX_GUILD_NAME_SIZE = 12;
    public const int MAX_GUILD_NOTICE_SIZE = 258;
    public const int MAX_POST_LIST = 100;
    public const int MAX_MEMO_SIZE = 1024;
    public const int MAX_ITEM_MAKE_RESULT = 5;
    public const int MAX_BAN_SIZE = 50;
    public const int MAX_ALRET_FRIEND = 20;
    public const int MAX_FRIEND_MEMO_SIZE = 36;
    public const int MAX_SHOW_BUFF_COUNT = 10;
    public const int MAX_COUPON_SERIAL_SIZE = 17;
    public const int MAX_MARKET_STORE_ID = 128;
    public const int ORDER_ID_SIZE = 256;
    public const int MAX_MEETING_NAMESIZE = 20;
    public const int MAX_MEETING_PHONESIZE = 11;
    public const int MAX_WORLD_NAME_SIZE = 10;
    public const int MAX_DATASIZE_SPLITER_RECEIPT = 3072;
    public const int MAX_EQUIP_SOUL_STONE_SLOT = 5;
    public const int MAX_SOUL_STONE_SLOT = 10;
    public const int MAX_EXP_TRANSFER_CONDITION_CHECK_COUNT = 7;
    public const int MAX_TARGET_OPTION_COUNT = 7;
    public const int MAX_GUILD_ALLIANCE_CNT = 3;
    public const int MAX_GUILD_ENEMY_CNT = 20;
    public const int MAX_GUILD_PREMIUMBUFF_CNT = 3;
    public const int MAX_GUILD_SHARE_MISSION_CNT = 6;
    public const int EquipTierMarkCount = 3;
    public const int MAX_ENCHANT_LEVEL = 20;
    public const int MAX_USE_MAP = 20;
}
