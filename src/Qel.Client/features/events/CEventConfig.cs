/*
 * Holds the dates and limits that the dice event and the item exchange go by, one field for each
 * setting, and adjusts dates as they are read. EventUIUtility takes the dates and Dice_LevelMin
 * from here to decide whether the dice event is open.
 */
using System.Reflection;

namespace Qel;

partial class CGameTable
{
    /// <summary>The settings of the dice event, and the limits of the item exchange. A dice limit of 0 means none.</summary>
    public sealed class CEventConfig : TableSettings
    {
        /// <summary>
        /// Both ends count as open: EventUIUtility compares with &lt;= on each side.
        /// </summary>
        public DateTime Dice_DateStart;
        public DateTime Dice_DateEnd;
        /// <summary>
        /// EventUIUtility.CheckDiceLevel tests this on top of the dates; EventDiceOpenCheck goes by
        /// the dates alone.
        /// </summary>
        public int Dice_LevelMin;
        public int Dice_LevelMax;
        public string Dice_TextTitle = "";
        public int Dice_FinishLimitCount;
        public int Dice_ResetType;

        /// <summary>In milliseconds.</summary>
        public int Dice_CoolTime;
        public uint Dice_NormalDiceItemIndex;
        public int Dice_NormalDiceUseLimitCount;
        public int Dice_CashDiceUseLimitCount;
        public int Dice_CashValue;
        public int Dice_BGResetLimitCount;
        public int Dice_BGCashValue;
        public string PCImage = "";
        public int ItemChange_LimitCount_UPPER;
        public int ItemChange_LimitCount_LOWER;
        public int ItemChange_LimitCount_WEAPON;
        public int ItemChange_LimitCount_HEAD;
        public int ItemChange_LimitCount_GLOVE;
        public int ItemChange_LimitCount_FOOT;
        public int ItemChange_LimitCount_INNER;
        public int ItemChange_LimitCount_BELT;
        public int ItemChange_LimitCount_NECKLACE;
        public int ItemChange_LimitCount_EARRING_L;
        public int ItemChange_LimitCount_EARRING_R;
        public int ItemChange_LimitCount_BRACELET_L;
        public int ItemChange_LimitCount_BRACELET_R;
        public int ItemChange_LimitCount_RING_L;
        public int ItemChange_LimitCount_RING_R;
        public int ItemChange_LimitCount_SEAL;
        public int ItemChange_LimitCount_RELIC;
        public int ItemChange_LimitCount_HOLYTHING;
        public int ItemChange_LimitCount_RUNE;

        protected override object ReadSetting(FieldInfo field, CTableReader reader)
        {
            object value = base.ReadSetting(field, reader);
            // Numbers and texts come through unchanged, since Equals on a boxed int or string is
            // false for a DateTime. A date equal to DateTime.MinValue, the default of the type, is
            // replaced, so no date read here keeps that value.
            return value.Equals(DateTime.MinValue) ? GameTimer.UNIX_LOCAL_TIME : value;
        }
    }
}
