/*
 * Maps currency names to EPropertType and back, with names outside the list becoming NONE.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Converts between a currency and its name in tables. The client adds texts and icons.</summary>
    public static class Propert
    {
        /// <summary>
        /// Upper-cases with the invariant culture, so "gold" gives GOLD in any locale. Spaces are
        /// not trimmed, and a null name throws.
        /// </summary>
        public static EPropertType Type(string name) =>
            name.ToUpperInvariant() switch
            {
                "GOLD" => EPropertType.GOLD,
                "DIA" => EPropertType.DIA,
                "HONOR_COIN" => EPropertType.HONOR_COIN,
                "GUILD_COIN" => EPropertType.GUILD_COIN,
                "MILEAGE" => EPropertType.MILEAGE,
                "NORMAL_SOUL" => EPropertType.NORMAL_SOUL,
                "NATURE_SOUL" => EPropertType.NATURE_SOUL,
                "WORLD_COIN" => EPropertType.WORLD_COIN,
                "SEASON_COIN" => EPropertType.SEASON_COIN,
                "GUILD_EXP" => EPropertType.GUILD_EXP,
                "EXP" => EPropertType.EXP,
                _ => EPropertType.NONE,
            };

        /// <summary>
        /// Returns the member name, so GOLD gives "GOLD", which the other overload reads back.
        /// </summary>
        public static string Type(EPropertType type) => type.ToString();
    }
}
