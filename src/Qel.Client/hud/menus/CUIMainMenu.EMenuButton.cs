/*
 * Gives the button names as enum members, so that code can compare a clicked name through nameof,
 * as OnMenuButtonClick does.
 */
namespace Qel;

public sealed partial class CUIMainMenu
{
    /// <summary>The members are the buttons' names in the layout.</summary>
    public enum EMenuButton
    {
        /// <summary>
        /// Renaming this member changes what nameof yields: a click named Btn_Menu would then no
        /// longer toggle the menu but fall through to Contents, which has no such entry.
        /// </summary>
        Btn_Menu,
        Btn_Inven,
        Btn_Shop,
        Btn_Quest,
        Btn_Skill,
        Btn_Making,
        Btn_Pet,
        Btn_Collection,
        Btn_SoulStone,
        Btn_Dungeon,
        Btn_DungeonStyle,
        Btn_ItemCompose,
        Btn_Guild,
        Btn_Domain,
        Btn_SiegeWarfare,
        Btn_PVP,
        Btn_Ranking,
        Btn_Title,
        Btn_Exchange,
        Btn_Post,
        Btn_Friend,
        Btn_Attendance,
        Btn_Option,
        Btn_Restart,
        Btn_Community,
        Btn_WorldMap,
        Btn_CharInfo,
        Btn_Chatting,
        Btn_OccupyWar,
        Btn_Rune,
        Btn_Schedule,
        Btn_Enchant,
        Btn_SoulImprint,
        Btn_ForceOpen,
        Btn_Event,
        Btn_ConditionalShop,
        Btn_Competition,
        Btn_BJSupport,
        Btn_Exit,
        Btn_Season,
    }
}
