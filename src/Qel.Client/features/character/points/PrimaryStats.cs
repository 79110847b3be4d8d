/*
 * Maps a primary stat to its column in the own record and in several table rows. Every lookup
 * passes its values to Among in the order STR, CON, DEX, INT, WIZ, which has to match EUI_Stat.
 */
namespace Qel;

/// <summary>Picks a primary stat's value out of the own record and the rows that have a column for each.</summary>
internal static class PrimaryStats
{
    public static readonly EUI_Stat[] All = Enum.GetValues<EUI_Stat>();

    extension(EUI_Stat stat)
    {
        // Works by offset, so the five options must follow EOT_STR in the same order as EUI_Stat.
        public EEffectOptionType Option => EEffectOptionType.EOT_STR + (int)stat;

        /// <summary>What the level gives, and the points spent.</summary>
        public int Current
        {
            get
            {
                var own = OwnCharacter.Record;
                return stat.Among(own.m_cStr, own.m_cCon, own.m_cDex, own.m_cInt, own.m_cWiz);
            }
        }

        // Without a level row or a row for the class this is 0, and Spent then equals the whole
        // current value.
        public int FromLevel =>
            OwnCharacter.LevelRow is { } row && CGameTable.PlayerData.IsKey((int)OwnCharacter.Class)
                ? stat.Among(row.STR, row.CON, row.DEX, row.INT, row.WIZ)
                : 0;

        public int Spent => stat.Current - stat.FromLevel;

        /// <summary>With equipment and buffs counted in.</summary>
        public int Total
        {
            get
            {
                CUICharStats.GetCharOptionValue(stat.Option, null, 0, out float total, false);
                // The cast cuts off the fraction: 31.7 becomes 31.
                return (int)total;
            }
        }

        public uint MostIn(CGameTable.SPlayerLevel row) =>
            stat.Among(row.Max_STR, row.Max_CON, row.Max_DEX, row.Max_INT, row.Max_WIZ);

        public int RecommendedIn(CGameTable.SPlayerLevel row) =>
            stat.Among(row.Encourage_STR, row.Encourage_CON, row.Encourage_DEX, row.Encourage_INT, row.Encourage_WIZ);

        public uint[] EffectsIn(CGameTable.SPlayerAPBonusData row) =>
            stat.Among(row.Effect_ID_STR, row.Effect_ID_CON, row.Effect_ID_DEX, row.Effect_ID_INT, row.Effect_ID_WIZ)
            ?? [0, 0];

        // Picks by position. A stat outside the list gives the type's default, which is 0 for
        // numbers and null for arrays.
        private T? Among<T>(params T[] values) => values.ElementAtOrDefault((int)stat);
    }
}
