namespace Qel.Scenarios;

/// <summary>
/// What is open while the client is fed bad bodies: the handlers tell open windows what changed. Each member is a
/// scenario of the feed of its own, and <see cref="OpenWindowSteps"/> says how it opens and whether it is still up.
/// </summary>
public enum OpenWindows
{
    /// <summary>The equipment window on the bag's first tab.</summary>
    Bag,

    /// <summary>The equipment window over a bag with no free slot left.</summary>
    FullBag,

    /// <summary>The skill window, with a skill's details over it.</summary>
    Skills,

    /// <summary>The options window.</summary>
    Options,

    /// <summary>The party's invitation box, over the HUD.</summary>
    Box,

    /// <summary>The quests, on the first of their tabs.</summary>
    Quests,

    Post,
    Friends,

    /// <summary>The world map, on the map of the world.</summary>
    WorldMap,

    /// <summary>The popup that offers to win back what the last death cost.</summary>
    Recovery,

    /// <summary>The chat window, over the HUD.</summary>
    Chat,

    /// <summary>A party of two, in the HUD's party panel.</summary>
    Party,

    /// <summary>The town's general shop, with goods in its cart.</summary>
    Shop,

    /// <summary>The town's bank.</summary>
    Bank,

    /// <summary>The dissolve window, with a bow in its list.</summary>
    Dissolve,

    /// <summary>The enchant window, with a sword and a scroll in its slots.</summary>
    Enchant,

    /// <summary>The title window, on the list of all titles.</summary>
    Titles,

    /// <summary>The check-in window, over the newcomer's week that it has just checked in for.</summary>
    Attendance,

    /// <summary>The crafting window, with a potion's recipe open in the craft popup.</summary>
    Crafting,

    /// <summary>The soul-stone window, on its equip tab.</summary>
    SoulStones,

    /// <summary>The soul imprint window, on its first category.</summary>
    SoulImprint,

    /// <summary>The auction house, on the browser's first category.</summary>
    Auction,

    /// <summary>The ranking window, on this world's ranking by level.</summary>
    Rankings,

    /// <summary>The dungeon window, on its first tab.</summary>
    Dungeons,

    /// <summary>The pet window, on the list of all pets.</summary>
    Pets,

    /// <summary>The pet window, on its adventure map.</summary>
    PetAdventures,

    /// <summary>The cash store, on its first tab.</summary>
    Store,

    /// <summary>The PvP window, on the record of fights.</summary>
    Battles,

    /// <summary>The tower window, with its choice of where to begin.</summary>
    Tower,

    /// <summary>The window of the dungeons across the worlds, on the chaos dungeons.</summary>
    CrossWorld,

    /// <summary>The hunt schedule, with the maps it can visit.</summary>
    HuntSchedule,

    /// <summary>The style dungeon window, on its first dungeon.</summary>
    StyleDungeons,

    /// <summary>In the world boss's pit while the boss is fought, or the trial after it, as the time panel shows.</summary>
    WorldBossFight,

    /// <summary>The rune window, on its sockets tab.</summary>
    Runes,

    /// <summary>The force window, on the first kind and its options.</summary>
    Force,

    /// <summary>The guild window of a hero without a guild, on the list of guilds to join.</summary>
    Guild,

    /// <summary>The guild window of a guild's founder, on the guild's own page.</summary>
    GuildMember,

    /// <summary>The compose window, on the materials and the bag beside it.</summary>
    Compose,

    /// <summary>The season window, on its achievements.</summary>
    Season,

    /// <summary>The guild hall's rent, at its steward, for an officer of a sample guild.</summary>
    GuildHall,

    /// <summary>The item exchange, at the exchanger, with nothing chosen yet.</summary>
    ItemExchange,

    /// <summary>The guild raids, at the Raid Warden, for an officer of a sample guild.</summary>
    GuildRaids,

    /// <summary>The collection window, on the common item collections.</summary>
    Collections,

    /// <summary>The event window, on its novice missions.</summary>
    Events,

    /// <summary>The guild's co-operative missions, for the master of a sample guild.</summary>
    GuildMissions,

    /// <summary>The sponsor popup, with no creator supported.</summary>
    Sponsor,

    /// <summary>The donations to a sample guild, over its own page in the guild window.</summary>
    GuildDonations,

    /// <summary>The upkeep of a sample guild, for its master, with this week's upkeep due.</summary>
    GuildUpkeep,

    /// <summary>The festival roulette, opened with a ticket from the bag.</summary>
    Roulette,

    /// <summary>The lucky wheel, opened from its goods in the store.</summary>
    LuckyWheel,

    /// <summary>The collection window, on the card book.</summary>
    CardBook,

    /// <summary>The premium buffs of a sample guild, over its own page in the guild window.</summary>
    GuildPremiumBuffs,

    /// <summary>The giving tree's popup, at the tree in Aldmoor.</summary>
    GivingTree,

    /// <summary>The guild window's tax tab, for the master of a sample guild that holds no domain.</summary>
    GuildTax,

    /// <summary>The occupy war window's entry tab, while the war is not taking applications.</summary>
    OccupyWar,

    /// <summary>The monarch war window's draw, while no war is planned.</summary>
    MonarchWar,

    /// <summary>The monarch war's round result, with the round's battle record over it.</summary>
    MonarchWarResult,

    /// <summary>The occupy war window's ranking tab, on a battlefield.</summary>
    OccupyRanking,

    /// <summary>The guild window's gift store, for the master of a sample guild.</summary>
    GuildGifts,

    /// <summary>The guild window's auction tab, for a member of a sample guild with loot on sale.</summary>
    GuildAuction,

    /// <summary>The siege window on its castle list, from the main menu.</summary>
    SiegeWar,

    /// <summary>The siege window's mercenary tab, for the master of a sample guild that attacks a castle.</summary>
    SiegeMercenaries,

    /// <summary>The castle keeper's popup, for the master of the sample guild that holds Aldmoor Castle.</summary>
    CastleKeeper,

    /// <summary>The domain window on the first castle's domains, from the main menu.</summary>
    DomainBattle,

    /// <summary>The domain battle's board, on the field of a domain whose battle is under way.</summary>
    DomainBoard,

    /// <summary>The guild race on its week tab, for a hero without a guild, from the main menu.</summary>
    GuildRace,
}
