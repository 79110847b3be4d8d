/*
 * Holds the character's currencies and counters, each in an observable holder that is created once
 * and never replaced. Code that watches a value takes the holder through its Re property, while
 * code that needs only the number uses the plain property, which reads and writes that same
 * holder. Reset writes through the plain properties, whereas AmountOf and UpdateProperty choose a
 * holder by EPropertType. Subscriptions therefore outlast a Reset, but they belong to this object
 * and do not follow if CNetData is given another one.
 */
namespace Qel;

public partial class CNetData
{
    public sealed partial class CPropertyData
    {
        private readonly ReactiveProperty<long> m_reGold = new();
        private readonly ReactiveProperty<long> m_reDia = new();
        private readonly ReactiveProperty<long> m_reHonorCoin = new();
        private readonly ReactiveProperty<long> m_reGuildCoin = new();
        private readonly ReactiveProperty<long> m_reMileage = new();
        /// <summary>
        /// The two souls are int, unlike the other kinds UpdateProperty can change. It computes in
        /// long and casts on writing, so the result must fit an int.
        /// </summary>
        private readonly ReactiveProperty<int> m_reNormalSoul = new();
        private readonly ReactiveProperty<int> m_reNatureSoul = new();
        /// <summary>
        /// No EPropertType leads to the two limits or the reset time: AmountOf cannot return them
        /// and UpdateProperty cannot change them, so they are written only through their
        /// properties.
        /// </summary>
        private readonly ReactiveProperty<int> m_reNormalSoulLimit = new();
        private readonly ReactiveProperty<long> m_reLastNormalSoulResetTime = new();
        private readonly ReactiveProperty<int> m_reRestoreSoulLimit = new();
        /// <summary>
        /// UpdateProperty can change this, yet PropertyCheck answers true for EXP without reading
        /// it.
        /// </summary>
        private readonly ReactiveProperty<long> m_reExp = new();
        private readonly ReactiveProperty<long> m_reGuildFund = new();
        private readonly ReactiveProperty<long> m_reAdventureMileage = new();
        private readonly ReactiveProperty<long> m_reWorldCoin = new();
        private readonly ReactiveProperty<long> m_reSeasonCoin = new();

        public ReactiveProperty<long> ReGold => m_reGold;

        public ReactiveProperty<long> ReDia => m_reDia;

        public ReactiveProperty<long> ReHonorCoin => m_reHonorCoin;

        public ReactiveProperty<long> ReGuildCoin => m_reGuildCoin;

        public ReactiveProperty<long> ReMileage => m_reMileage;

        public ReactiveProperty<int> ReNormalSoul => m_reNormalSoul;

        public ReactiveProperty<int> ReNatureSoul => m_reNatureSoul;

        public ReactiveProperty<int> ReNormalSoulLimit => m_reNormalSoulLimit;

        public ReactiveProperty<long> ReLastNormalSoulResetTime => m_reLastNormalSoulResetTime;

        public ReactiveProperty<int> ReRestoreSoulLimit => m_reRestoreSoulLimit;

        public ReactiveProperty<long> ReExp => m_reExp;

        public ReactiveProperty<long> ReGuildFund => m_reGuildFund;

        public ReactiveProperty<long> ReAdventureMileage => m_reAdventureMileage;

        /// <summary>
        /// Shares its holder with WorldCoin, so a write to either is seen through both.
        /// </summary>
        public ReactiveProperty<long> ReWoridCoin => m_reWorldCoin;

        public ReactiveProperty<long> ReSeasonCoin => m_reSeasonCoin;

        /// <summary>
        /// Reset clears this one first, so an observer that runs on that write still finds the old
        /// Dia and the other values. With 500 held, UpdateProperty adding 200 stores 700 and
        /// returns 200; setting 200 stores 200 and returns -300.
        /// </summary>
        public long Gold
        {
            get => m_reGold.Value;
            set => m_reGold.Value = value;
        }

        public long Dia
        {
            get => m_reDia.Value;
            set => m_reDia.Value = value;
        }

        public long HonorCoin
        {
            get => m_reHonorCoin.Value;
            set => m_reHonorCoin.Value = value;
        }

        public long GuildCoin
        {
            get => m_reGuildCoin.Value;
            set => m_reGuildCoin.Value = value;
        }

        public long Mileage
        {
            get => m_reMileage.Value;
            set => m_reMileage.Value = value;
        }

        public int NormalSoul
        {
            get => m_reNormalSoul.Value;
            set => m_reNormalSoul.Value = value;
        }

        public int NatureSoul
        {
            get => m_reNatureSoul.Value;
            set => m_reNatureSoul.Value = value;
        }

        public int NormalSoulLimit
        {
            get => m_reNormalSoulLimit.Value;
            set => m_reNormalSoulLimit.Value = value;
        }

        /// <summary>
        /// Reset leaves this as it was, so it holds the previous character's value until it is
        /// written again.
        /// </summary>
        public long LastNormalSoulResetTime
        {
            get => m_reLastNormalSoulResetTime.Value;
            set => m_reLastNormalSoulResetTime.Value = value;
        }

        public int RestoreSoulLimit
        {
            get => m_reRestoreSoulLimit.Value;
            set => m_reRestoreSoulLimit.Value = value;
        }

        public long Exp
        {
            get => m_reExp.Value;
            set => m_reExp.Value = value;
        }

        public long GuildFund
        {
            get => m_reGuildFund.Value;
            set => m_reGuildFund.Value = value;
        }

        public long AdventureMileage
        {
            get => m_reAdventureMileage.Value;
            set => m_reAdventureMileage.Value = value;
        }

        public long WorldCoin
        {
            get => m_reWorldCoin.Value;
            set => m_reWorldCoin.Value = value;
        }

        /// <summary>
        /// Reset does not zero this, so the amount outlives Clear_SelectPlayer until a new one is
        /// set.
        /// </summary>
        public long SeasonCoin
        {
            get => m_reSeasonCoin.Value;
            set => m_reSeasonCoin.Value = value;
        }
    }
}
