namespace Qel;

public partial class CNetData
{
    /// <summary>The selected character's currencies and counters, each one observable.</summary>
    public sealed partial class CPropertyData
    {
        /// <summary>Zeroes all but the souls, their limits and the season coins.</summary>
        public void Reset()
        {
            Gold = 0;
            Dia = 0;
            HonorCoin = 0;
            GuildCoin = 0;
            Mileage = 0;
            Exp = 0;
            GuildFund = 0;
            AdventureMileage = 0;
            WorldCoin = 0;
        }

        /// <summary>The amount held of a kind, or null for a kind that is not kept here.</summary>
        public long? AmountOf(EPropertType kind) => WideHolder(kind)?.Value ?? SoulHolder(kind)?.Value;

        /// <summary>Adds to a value or sets it, and returns the change.</summary>
        public long UpdateProperty(EPropertType _ePropertType, long _lCount, bool _bAdd)
        {
            if (AmountOf(_ePropertType) is not { } before)
                return 0;

            long after = _bAdd ? before + _lCount : _lCount;
            WideHolder(_ePropertType)?.Value = after;
            SoulHolder(_ePropertType)?.Value = (int)after;
            return after - before;
        }

        /// <summary>Whether the player can pay. For an item, the amount is its table index and one will do.</summary>
        public bool PropertyCheck(EPropertType _ePropertType, long _lCount) =>
            _ePropertType switch
            {
                EPropertType.NONE or EPropertType.EXP => true,
                EPropertType.ITEM => s_Instance.GetItemTotleCount((uint)_lCount, true) > 0,
                _ => AmountOf(_ePropertType) >= _lCount,
            };

        private ReactiveProperty<long>? WideHolder(EPropertType kind) =>
            kind switch
            {
                EPropertType.GOLD => m_reGold,
                EPropertType.DIA => m_reDia,
                EPropertType.HONOR_COIN => m_reHonorCoin,
                EPropertType.GUILD_COIN => m_reGuildCoin,
                EPropertType.MILEAGE => m_reMileage,
                EPropertType.GUILD_FUND => m_reGuildFund,
                EPropertType.ADVENTURE_MILEAGE => m_reAdventureMileage,
                EPropertType.WORLD_COIN => m_reWorldCoin,
                EPropertType.SEASON_COIN => m_reSeasonCoin,
                EPropertType.EXP => m_reExp,
                _ => null,
            };

        private ReactiveProperty<int>? SoulHolder(EPropertType kind) =>
            kind switch
            {
                EPropertType.NORMAL_SOUL => m_reNormalSoul,
                EPropertType.NATURE_SOUL => m_reNatureSoul,
                _ => null,
            };
    }
}
