namespace Qel;

/// <summary>How a currency is shown: adds <c>Name</c>, <c>Icon</c> and <c>ItemIcon</c> to <see cref="Propert"/>.</summary>
public static class PropertDisplay
{
    extension(Propert)
    {
        public static string Name(EPropertType type) =>
            LookOf(type).NameKey is { } key ? CLocalization.GetValue(key) : "";

        /// <summary>The small icon beside an amount; none for souls and experience.</summary>
        public static Sprite? Icon(EPropertType type) =>
            type switch
            {
                >= EPropertType.GOLD and <= EPropertType.MILEAGE => CSpriteAtlas.GetIconSprite(LookOf(type).Sprite),
                EPropertType.GUILD_FUND or EPropertType.WORLD_COIN or EPropertType.SEASON_COIN => Propert.ItemIcon(
                    type
                ),
                _ => null,
            };

        /// <summary>The sprite name of the currency's icon, for records that keep icons by name.</summary>
        public static string IconName(EPropertType type) => LookOf(type).Sprite;

        /// <summary>The picture in a reward slot; that of gold for a type without its own.</summary>
        public static Sprite? ItemIcon(EPropertType type) => CSpriteAtlas.GetItemSprite(LookOf(type).Sprite);
    }

    private static (string? NameKey, string Sprite) LookOf(EPropertType type) =>
        type switch
        {
            EPropertType.GOLD => ("txt_gold", "ICON_ITEM_GOLD"),
            EPropertType.DIA => ("txt_dia", "ICON_ITEM_DIA"),
            EPropertType.HONOR_COIN => ("txt_honor_coin", "ICON_ITEM_HONOR_COIN"),
            EPropertType.GUILD_COIN => ("txt_guild_coin", "ICON_ITEM_GUILD_COIN"),
            EPropertType.MILEAGE => ("txt_mileage", "ICON_ITEM_MILEAGE"),
            EPropertType.NORMAL_SOUL or EPropertType.NATURE_SOUL => ("txt_soul", "ICON_ITEM_SOUL_BASIC"),
            EPropertType.GUILD_FUND => (null, "ICON_ITEM_GUILD_MONEY"),
            EPropertType.WORLD_COIN => ("txt_world_coin", "ICON_ITEM_WORLD_COIN"),
            EPropertType.SEASON_COIN => ("txt_season_coin", "ICON_ITEM_PERIOD_COIN"),
            EPropertType.GUILD_EXP => ("txt_guild_exp", "ICON_ITEM_GUILDEXP"),
            EPropertType.EXP => ("txt_exp", "ICON_ITEM_EXP"),
            _ => (null, "ICON_ITEM_GOLD"),
        };
}
