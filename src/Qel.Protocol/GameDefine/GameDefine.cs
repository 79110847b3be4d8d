namespace Qel;

/// <summary>
/// The game's shared constants and enumerations. Values travel on the wire, and member names stand in table cells
/// and serve as text keys, so neither may change.
/// </summary>
public static partial class GameDefine
{
    /// <summary>The size that the UI is laid out for.</summary>
    public static class System
    {
        public const int GUI_X = 1280;
        public const int GUI_Y = 720;
        public const float GUI_RATIO = 16f / 9f;
    }

    /// <summary>Capacity of the post box.</summary>
    public static class Post
    {
        public const int MaxPostCount = 100;
        public const int MaxParcelCount = 100;
    }

    /// <summary>Limits of a player character.</summary>
    public static class PlayerConst
    {
        public const int MIN_PLAYER_NAME_LENGTH = 2;
        public const int MAX_PLAYER_NAME_LENGTH = 8;
        public const float PASS_MIN_ANGLE = 5f;
    }

    /// <summary>Buffs with a fixed index.</summary>
    public static class BuffConst
    {
        public const uint MONSTER_BUFF_INDEX = 10162;
        public const uint TITLE_BUFF_INDEX = 10200;
        public const uint WORLD_RANKING_BUFF_GROUP_INDEX = 49001;
        public const uint GUILD_PREMIUM_BUFF_INDEX_1 = 41;
        public const uint GUILD_PREMIUM_BUFF_INDEX_2 = 42;
        public const uint GUILD_PREMIUM_BUFF_INDEX_3 = 43;
    }

    /// <summary>The most that a character can own of each currency.</summary>
    public static class PropertyMax
    {
        public const long MAX_GOLD = 99_999_999_999;
        public const int MAX_DIA = 99_999_999;
        public const int MAX_HONOR_COIN = 9_999_999;
        public const int MAX_GUILD_COIN = 9_999_999;
        public const int MAX_MILEAGE = 99_999_999;
        public const int MAX_NORMAL_SOUL = 9000;
    }

    /// <summary>Limits of a guild name.</summary>
    public static class GuildConst
    {
        public const int MIN_GUILD_NAME_LENGTH = 2;
        public const int MAX_GUILD_NAME_LENGTH = 8;
    }

    /// <summary>Limits and fixed indexes of pets.</summary>
    public static class Pet
    {
        public const int MaxPetSkillTableCount = 10;
        public const int MaxPetCount = 6;
        public const int MaxSlotCount = 2;
        public const int MaxPetCollection = 4;
        public const int MaxPetCollectionEffect = 3;
        public const int MaxPetCollectionOption = 10;
        public const int MaxPetFusionSlotCount = 6;
        public const int MaxPetFusionTotalCount = 10;
        public const int MaxPetSlotCount = 3;
        public const int MaxPetSkillSlotCount = 5;
        public const int LearnSkillPetLevel = 5;
        public const int PetBuffIndex = 10101;
        public const int Pet_Equip_Max_Cnt = 4;
        public const int Max_PetItem_Effect_Cnt = 5;
        public const int PetEquipSlot01 = 30;
        public const int PetEquipSlot02 = 40;
        public const int PetEquipSlot03 = 50;
        public const int PetItemBuffIndex = 60001;
        public const int PetUniqueAbilityBuff = 80000;
        public const EPatGrade PetEquipLimitGrade = EPatGrade.EP_HERO;
        public const uint PetNotFussionIdx = 19870061;
        public const int MAX_PET_ADVENTURE_COUNT = 3;
        public const int PET_EQUIP_PARTSET_MAX_CNT = 2;
        public const int PET_EQUIP_PARTSET_A = 0;
        public const int PET_EQUIP_PARTSET_B = 1;
    }

    /// <summary>Limits and fixed indexes of the item collection.</summary>
    public static class ItemCollection
    {
        public const int MaxItemGroupCount = 8;
        public const int MaxItemGroupItemCount = 10;
        public const int MaxItemCompletionEffect = 4;
        public const int ItemCollectionBuffIndex = 10102;
        public const int ItemCollectSortTypeSlot = 18;
    }

    /// <summary>Limits and fixed indexes of the monster-card collection.</summary>
    public static class MonsterCollection
    {
        public const int MaxMonsterEffect = 5;
        public const int MaxMonsterSlot = 20;
        public const int MonsterCollectionBuffIndex = 10136;
    }

    /// <summary>Limits of ranking rewards.</summary>
    public static class Ranking
    {
        public const int MaxCharRankingEffectCnt = 3;
        public const int MaxMedalCnt = 3;
        public const int MaxPowerEffectCnt = 18;
    }

    /// <summary>Size of the occupy war.</summary>
    public static class OccupyWarConst
    {
        public const int MAX_OCCUPY_TEAM_COUNT = 4;
        public const int MAX_OCCUPY_WAR_MAP_COUNT = 4;
    }

    /// <summary>Size of the monarch war.</summary>
    public static class MonarchWarConst
    {
        public const int MAX_MONARCH_WAR_TEAM_COUNT = 2;
        public const int MAX_MONARCH_WAR_TEAM_MEMBER_COUNT = 10;
    }

    /// <summary>Limits of a bank product.</summary>
    public static class BANK
    {
        public const int MaxBankRewardCount = 3;
    }

    /// <summary>The places whose clicks are reported for macro detection.</summary>
    public static class MACRO_CHECK
    {
        public const int WORLDMAP_ZOOMOUT = 1;
        public const int MAINHUD_ATTACKBUTTON = 2;
        public const int WAREHOUSE_UI = 3;
        public const int STORE_UI = 4;
        public const int AUCTION_UI = 5;
    }
}
