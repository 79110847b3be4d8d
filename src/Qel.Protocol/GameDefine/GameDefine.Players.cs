/*
 * Defines the numeric codes for a player: class, usable-class mask, body parts, alignment,
 * operation and the deletion, rename and level-cap states. Two of the enums describe classes in
 * different ways: EPlayerClass numbers a single class in sequence, while EUseClass gives each
 * class a bit so that one value can hold several. A value of one must be converted, not cast, to
 * the other.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Player class.</summary>
    public enum EPlayerClass
    {
        PC_NONE = 0,
        PC_COMMON = 1,
        /// <summary>
        /// From here to PC_WARLOCK the matching EUseClass bit is 1 &lt;&lt; (class - 2): PC_WARRIOR
        /// gives 1 &lt;&lt; 0 = 1, and PC_WARLOCK gives 1 &lt;&lt; 5 = 32.
        /// </summary>
        PC_WARRIOR = 2,
        PC_ARCHER = 3,
        PC_SORCERESS = 4,
        PC_ROGUE = 5,
        PC_PALADIN = 6,
        PC_WARLOCK = 7,
        PC_MAX = 8,
    }

    /// <summary>The classes that may use something, one bit each; UC_COMMON means every class.</summary>
    public enum EUseClass
    {
        /// <summary>
        /// Has no bit set, so a plain mask test yields 0 for every class; compare with UC_COMMON
        /// before testing bits.
        /// </summary>
        UC_COMMON = 0,
        UC_WARRIOR = 1,
        UC_ARCHER = 2,
        UC_SORCERESS = 4,
        UC_ROGUE = 8,
        UC_PALADIN = 16,
        UC_WARLOCK = 32,
        /// <summary>
        /// Combined names join the class letters W, A, S, R, P and L (warlock), and the value is
        /// the sum of their bits: UC_WASR is 1 + 2 + 4 + 8 = 15. Every value from 0 to 63 has a
        /// name.
        /// </summary>
        UC_WA = 3,
        UC_WS = 5,
        UC_AS = 6,
        UC_WAS = 7,
        UC_WR = 9,
        UC_AR = 10,
        UC_WAR = 11,
        UC_SR = 12,
        UC_WSR = 13,
        UC_ASR = 14,
        UC_WASR = 15,
        UC_WP = 17,
        UC_AP = 18,
        UC_WAP = 19,
        UC_SP = 20,
        UC_WSP = 21,
        UC_ASP = 22,
        UC_WASP = 23,
        UC_RP = 24,
        UC_WRP = 25,
        UC_ARP = 26,
        UC_WARP = 27,
        UC_SRP = 28,
        UC_WSRP = 29,
        UC_ASRP = 30,
        UC_WASRP = 31,
        UC_WL = 33,
        UC_AL = 34,
        UC_WAL = 35,
        UC_SL = 36,
        UC_WSL = 37,
        UC_ASL = 38,
        UC_WASL = 39,
        UC_RL = 40,
        UC_WRL = 41,
        UC_ARL = 42,
        UC_WARL = 43,
        UC_SRL = 44,
        UC_WSRL = 45,
        UC_ASRL = 46,
        UC_WASRL = 47,
        UC_PL = 48,
        UC_WPL = 49,
        UC_APL = 50,
        UC_WAPL = 51,
        UC_SPL = 52,
        UC_WSPL = 53,
        UC_ASPL = 54,
        UC_WASPL = 55,
        UC_RPL = 56,
        UC_WRPL = 57,
        UC_ARPL = 58,
        UC_WARPL = 59,
        UC_SRPL = 60,
        UC_WSRPL = 61,
        UC_ASRPL = 62,
        UC_WASRPL = 63,
    }

    /// <summary>Body part of a player model.</summary>
    public enum EPlayerPart
    {
        PP_HEAD = 0,
        PP_TOP = 1,
        PP_BOTTOMS = 2,
        PP_WEAPON = 3,
        /// <summary>
        /// Number of parts, usable as an array size because the parts run from 0 to 3.
        /// </summary>
        PP_MAX = 4,
    }

    /// <summary>Player-kill alignment.</summary>
    public enum EPlayerAlignment
    {
        PA_None = 0,
        PA_LAW_ABIDING = 1,
        PA_ORDERLY = 2,
        PA_NORMAL = 3,
        PA_CHAOS = 4,
        PA_DECIMATOR = 5,
    }

    /// <summary>Player operation.</summary>
    public enum EPlayerOperation
    {
        PO_NONE = 0,
        PO_DEAL_WITH_DEAD_BODY = 1,
    }

    /// <summary>Deletion state of a character in the lobby.</summary>
    public enum EPlayerDelState
    {
        DEL_STATE_LIVE = 0,
        DEL_STATE_DEL = 1,
        DEL_STATE_WAIT = 2,
    }

    /// <summary>Name-change state of a character.</summary>
    public enum EPlayerNickChange
    {
        /// <summary>
        /// Zero means no change is pending, so a default value reads as complete.
        /// </summary>
        NICK_CHANGE_COMPLETE = 0,
        NICK_CHANGE_READY_SERVER_INTEGRATION = 1,
        NICK_CHANGE_READY_WORLD_MOVE = 2,
        NICK_CHANGE_READY_DORMANT_USER_BACK = 3,
    }

    /// <summary>Level caps of the level expansion steps.</summary>
    public enum EPlayerLevelExpansion
    {
        /// <summary>
        /// The value is the level cap itself, not a step number.
        /// </summary>
        MaxLevelStep_1 = 100,
        MaxLevelStep_2 = 200,
    }
}
