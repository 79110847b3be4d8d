/*
 * Most lookups here go through Find, which picks the atlases of one kind from the instance, and
 * Search, which returns the first sprite in them whose name matches exactly. Three differ:
 * GetIconSprite asks the HUD's sprites first, GetNpcSprite loads an asset by its path, and the
 * guild mark's lookup by index gets the name from a table first. Callers must expect null, both
 * for an unknown name and while the singleton that a lookup needs does not exist.
 */
namespace Qel;

/// <summary>Turns the icon names of the tables into sprites. A name that no atlas has gives null.</summary>
public class CSpriteAtlas : MonoObjectSingleton<CSpriteAtlas>
{
    /// <summary>
    /// The order of the atlases in an array counts: where two hold the same name, the earlier one
    /// wins.
    /// </summary>
    public SpriteAtlas[] m_ItemIcon = [];
    public SpriteAtlas[] m_SkillIcon = [];
    public SpriteAtlas[] m_BuffIcon = [];
    public SpriteAtlas[] m_GuildMarkIcon = [];
    public SpriteAtlas[] m_PetIcon = [];
    public SpriteAtlas[] m_MonsterIcon = [];
    public SpriteAtlas? m_WorldMap;
    public SpriteAtlas? m_Dungeon;
    public SpriteAtlas? m_GuildRaid;
    public SpriteAtlas[] m_StoreIcon = [];
    public SpriteAtlas? m_GuildPresentIcon;
    public SpriteAtlas? m_OccupyIcon;
    public SpriteAtlas? m_DiceIcon;

    /// <summary>A HUD sprite, or else a monster's icon.</summary>
    public static Sprite? GetIconSprite(string _SpriteName)
    {
        // The HUD's sprites come from CUIResources, so this lookup needs that singleton. Without a
        // living CSpriteAtlas it still finds them, and only the monsters' icons are left out.
        if (!CUIResources.HasInstance)
            return null;

        Trace("GetIconSprite", _SpriteName);
        return Exactly(CUIResources.GetHudSprite(_SpriteName), _SpriteName)
            ?? Search(s_Instance.IfAlive?.m_MonsterIcon ?? [], _SpriteName);
    }

    /// <summary>An item's icon, or else a monster's, which its card shows.</summary>
    public static Sprite? GetItemSprite(string _SpriteName) =>
        Find("GetItemSprite", _SpriteName, all => [.. all.m_ItemIcon, .. all.m_MonsterIcon]);

    public static Sprite? GetSkillSprite(string _SpriteName) =>
        Find("GetSkillSprite", _SpriteName, all => all.m_SkillIcon);

    /// <summary>The buff icon of a place that grants no buff.</summary>
    public const string EmptyBuffIcon = "ICON_BUFF_0000_00";

    public static Sprite? GetBuffSprite(string _SpriteName) =>
        Find("GetBuffSprite", _SpriteName, all => all.m_BuffIcon);

    public static Sprite? GetGuildMarkSprite(string _SpriteName) =>
        Find("GetGuildMarkSprite", _SpriteName, all => all.m_GuildMarkIcon);

    /// <summary>
    /// The key is checked before the row is read, so an index that the table lacks gives null.
    /// </summary>
    public static Sprite? GetGuildMarkSprite(int nGuildMarkIndex) =>
        CGameTable.s_GuildMark.IsKey(nGuildMarkIndex)
            ? GetGuildMarkSprite(CGameTable.s_GuildMark.GetValue(nGuildMarkIndex).GuildMark_Icon)
            : null;

    public static Sprite? GetPetMarkSprite(string _SpriteName) =>
        Find("GetPetMarkSprite", _SpriteName, all => all.m_PetIcon);

    /// <summary>
    /// The name becomes the end of an asset path and no atlas is searched, yet the lookup still
    /// gives null until this singleton exists.
    /// </summary>
    public static Sprite? GetNpcSprite(string _SpriteName)
    {
        if (!HasInstance)
            return null;

        Trace("GetNpcSprite", _SpriteName);
        return CAssetManager.GetAsset<Sprite>($"UITexture/NPC/{_SpriteName}", true);
    }

    /// <summary>
    /// A single atlas is wrapped in an array to fit Find; one that is not set is passed over in
    /// Search.
    /// </summary>
    public static Sprite? GetWorldMapSprite(string _SpriteName) =>
        Find("GetWorldMapSprite", _SpriteName, all => [all.m_WorldMap]);

    public static Sprite? GetMonsterSprite(string _SpriteName) =>
        Find("GetMonsterSprite", _SpriteName, all => all.m_MonsterIcon);

    public static Sprite? GetDungeonSprite(string _SpriteName) =>
        Find("GetDungeonSprite", _SpriteName, all => [all.m_Dungeon]);

    public static Sprite? GetGuildRaidSprite(string _SpriteName) =>
        Find("GetGuildRaidSprite", _SpriteName, all => [all.m_GuildRaid]);

    public static Sprite? GetStoreSprite(string _SpriteName) =>
        Find("GetStoreSprite", _SpriteName, all => all.m_StoreIcon);

    public static Sprite? GetGuildPresentSprite(string _SpriteName) =>
        Find("GetGuildPresentSprite", _SpriteName, all => [all.m_GuildPresentIcon]);

    public static Sprite? GetOccupySprite(string _SpriteName) =>
        Find("GetOccupySprite", _SpriteName, all => [all.m_OccupyIcon]);

    /// <param name="_SpriteName">The character's one-digit number.</param>
    public static Sprite? GetDiceSprite(string _SpriteName) =>
        Find("GetDiceSprite", $"UI_FX_Dice_Character_0{_SpriteName}", all => [all.m_DiceIcon]);

    /// <summary>
    /// Tier marks are searched among the item icons, and the log names this lookup
    /// GetTierMarkSprite.
    /// </summary>
    public static Sprite? GetGuildTierSprite(string _SpriteName) =>
        Find("GetTierMarkSprite", _SpriteName, all => all.m_ItemIcon);

    /// <summary>
    /// The atlases come through a function, so that the instance is touched only after the check
    /// that it exists. The lookup's name serves the log alone.
    /// </summary>
    private static Sprite? Find(string lookup, string name, Func<CSpriteAtlas, SpriteAtlas?[]> family)
    {
        if (!HasInstance)
            return null;

        Trace(lookup, name);
        return Search(family(s_Instance), name);
    }

    /// <summary>
    /// Select is lazy, so the atlases after the first match are not asked. An empty family gives
    /// null.
    /// </summary>
    private static Sprite? Search(SpriteAtlas?[] family, string name) =>
        family.Select(atlas => Exactly(atlas?.Find(name), name)).FirstOrDefault(sprite => sprite is not null);

    /// <summary>
    /// The mark is removed from the sprite's own name, not just for the comparison: "ICON_A(Clone)"
    /// is returned as "ICON_A". The comparison heeds case, and a sprite with any other name counts
    /// as not found, which lets Search go on to the next atlas.
    /// </summary>
    private static Sprite? Exactly(Sprite? copy, string name)
    {
        copy?.Name = copy.Name.Replace("(Clone)", "");
        return copy?.Name == name ? copy : null;
    }

    private static void Trace(string lookup, string name) => Log.Info($"{lookup} : {name}");
}
