/*
 * Gives dictionaries keyed by small value types a named comparer. The generic base does the work
 * through the default equality and the key's own hash, and each sealed class only fixes the key
 * type, so a new one needs no body.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Compares dictionary keys by value. A dictionary without a comparer does the same.</summary>
    public abstract class KeyComparer<T> : IEqualityComparer<T>
        where T : struct
    {
        /// <summary>
        /// A type parameter constrained only to struct has no == operator, so the default comparer
        /// decides.
        /// </summary>
        public bool Equals(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);

        /// <summary>
        /// Keys that Equals calls equal must hash alike, or lookups would miss them.
        /// </summary>
        public int GetHashCode(T key) => key.GetHashCode();
    }

    public sealed class CEUseClass : KeyComparer<EUseClass>;

    public sealed class CECPlayerClass : KeyComparer<EPlayerClass>;

    public sealed class CEStatType : KeyComparer<EStatType>;

    public sealed class CECPlayerPart : KeyComparer<EPlayerPart>;

    public sealed class CECObjectBaseType : KeyComparer<EObjectBaseType>;

    public sealed class CECItemEquipSlot : KeyComparer<EItemEquipSlot>;

    /// <summary>
    /// Keyed by plain int, unlike its enum-keyed siblings.
    /// </summary>
    public sealed class CEItemMakeType : KeyComparer<int>;

    public sealed class CEItemCountLimitType : KeyComparer<EItemCountLimitType>;

    public sealed class CEEffectOptionType : KeyComparer<EEffectOptionType>;

    public sealed class CEStoreCategory : KeyComparer<EStoreCategory>;

    public sealed class CEBattlePowerType : KeyComparer<EBattlePowerType>;

    public sealed class CEICITEM_TYPE : KeyComparer<EICITEM_TYPE>;
}
