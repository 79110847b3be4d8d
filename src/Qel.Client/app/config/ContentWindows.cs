/*
 * Closes the window of a content when its switch is turned off. SetContentDefine stores the switch
 * first and then calls Close, which looks the content up in one of two fixed tables, chosen by
 * whether a full window is open. A content that the chosen table lacks closes nothing, so a new
 * window has to be listed here to be closed by its switch.
 */
namespace Qel;

/// <summary>Knows which window shows which content, to close it when the server blocks the content.</summary>
internal static class ContentWindows
{
    /// <summary>
    /// Contents may share a window, and blocking one of them closes it for the others too:
    /// CONTENT_POST and CONTENT_PARCEL both lead to UI_UID.Post.
    /// </summary>
    private static readonly Dictionary<ContentDefine, UI_UID> FullWindows = new()
    {
        [ContentDefine.CONTENT_INVEN] = UI_UID.Equip,
        [ContentDefine.CONTENT_SHOP] = UI_UID.Store,
        [ContentDefine.CONTENT_QUEST] = UI_UID.Challenge,
        [ContentDefine.CONTENT_SKILL] = UI_UID.Skill,
        [ContentDefine.CONTENT_MAKING] = UI_UID.ItemMake,
        [ContentDefine.CONTENT_PET] = UI_UID.Pet,
        [ContentDefine.CONTENT_COLLECTION] = UI_UID.ItemCollection,
        [ContentDefine.CONTENT_SOULSTONE] = UI_UID.SoulStone,
        [ContentDefine.CONTENT_DUNGEON] = UI_UID.Dungeon,
        [ContentDefine.CONTENT_DUNGEONSTYLE] = UI_UID.StyleDungeon,
        [ContentDefine.CONTENT_GUILD] = UI_UID.Guild,
        [ContentDefine.CONTENT_DOMAIN] = UI_UID.DomainBattle,
        [ContentDefine.CONTENT_PVP] = UI_UID.BattleWindow,
        [ContentDefine.CONTENT_RANKING] = UI_UID.Ranking,
        [ContentDefine.CONTENT_TITLE] = UI_UID.Title,
        [ContentDefine.CONTENT_AUCTION] = UI_UID.Auction,
        [ContentDefine.CONTENT_POST] = UI_UID.Post,
        [ContentDefine.CONTENT_PARCEL] = UI_UID.Post,
        [ContentDefine.CONTENT_FRIEND] = UI_UID.Friend,
        [ContentDefine.CONTENT_ATTENDANCE] = UI_UID.Attendance,
        [ContentDefine.CONTENT_OPTION] = UI_UID.Option,
        [ContentDefine.CONTENT_WORLDMAP] = UI_UID.Map,
        [ContentDefine.CONTENT_NPC_GENERAL] = UI_UID.Shop_Npc,
        [ContentDefine.CONTENT_NPC_SELL] = UI_UID.Shop_Npc,
        [ContentDefine.CONTENT_NPC_GUILDSHOP] = UI_UID.Shop_Npc,
        [ContentDefine.CONTENT_NPC_STORAGE] = UI_UID.Storage,
        [ContentDefine.CONTENT_ENCHANT] = UI_UID.Enchant,
        [ContentDefine.CONTENT_SOULENCHANT] = UI_UID.Enchant,
        [ContentDefine.CONTENT_DISSOLVE] = UI_UID.Dissolve,
        [ContentDefine.CONTENT_ITEM_COMPOSE] = UI_UID.ItemCompose,
        [ContentDefine.CONTENT_RUNE] = UI_UID.RuneWindow,
        [ContentDefine.CONTENT_GUILD_RACE] = UI_UID.GuildRaceWindow,
    };

    /// <summary>
    /// No content stands in both tables, so the branch taken in Close decides whether it can be
    /// found at all.
    /// </summary>
    private static readonly Dictionary<ContentDefine, UI_UID> Popups = new()
    {
        [ContentDefine.CONTENT_CHATTING] = UI_UID.Chat,
        [ContentDefine.CONTENT_NPC_RESTORE] = UI_UID.RecoverPopup,
        [ContentDefine.CONTENT_NPC_GUILDAGITSHOP] = UI_UID.GuildAgtiPopup,
        [ContentDefine.CONTENT_NPC_GUILDRAIDSHOP] = UI_UID.GuildRaidPopup,
        [ContentDefine.CONTENT_ITEMNOTICEBOARD] = UI_UID.GuildRaidPopup,
        [ContentDefine.CONTENT_PET_REPICK] = UI_UID.PetRepickPopup,
    };

    /// <summary>While a full window is open, popups are left alone.</summary>
    public static void Close(ContentDefine content)
    {
        // A switch can be set while there is no window manager; then no window needs closing, and
        // s_Instance is not touched.
        if (!CUIManager.HasInstance)
            return;

        var windows = CUIManager.s_Instance;
        if (windows.IsFullWindowOpen())
        {
            // The window must be the one on view: blocking CONTENT_SHOP while UI_UID.Skill is open
            // leaves the skill window alone.
            if (FullWindows.TryGetValue(content, out var window) && windows.m_eVisibleFullWindow == window)
                windows.CloseWindow(window);
        }
        else if (Popups.TryGetValue(content, out var popup) && windows.IsVisible(popup))
        {
            windows.CloseWindow(popup);
        }
    }
}
