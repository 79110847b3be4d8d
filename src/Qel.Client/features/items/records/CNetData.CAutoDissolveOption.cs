/*
 * Holds the automatic dissolving switches with the remaining time and carries them in messages as
 * five bools followed by a long. Add and Get must keep the same order, as the fields have no names
 * in the message.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's settings for automatic dissolving.</summary>
    public class CAutoDissolveOption : INetRecord
    {
        public bool m_bAutoOn;
        public bool m_bEquipNormal;
        public bool m_bEquipHigh;
        public bool m_bSoulStoneNormal;
        public bool m_bSoulStoneHigh;

        /// <summary>The charged time that is left, in seconds.</summary>
        public long m_lRemainTime;

        /// <summary>
        /// Compares only the switches; a different remaining time alone gives false.
        /// </summary>
        public bool IsChangeValue(
            bool _blOn,
            bool _blEquipNormal,
            bool _blEquipHigh,
            bool _blSoulStoneNormal,
            bool _blSoulStoneHigh
        ) =>
            m_bAutoOn != _blOn
            || m_bEquipNormal != _blEquipNormal
            || m_bEquipHigh != _blEquipHigh
            || m_bSoulStoneNormal != _blSoulStoneNormal
            || m_bSoulStoneHigh != _blSoulStoneHigh;

        public void SetOptionValue(
            bool _blOn,
            bool _blEquipNormal,
            bool _blEquipHigh,
            bool _blSoulStoneNormal,
            bool _blSoulStoneHigh,
            long _lRemainTime
        )
        {
            m_bAutoOn = _blOn;
            m_bEquipNormal = _blEquipNormal;
            m_bEquipHigh = _blEquipHigh;
            m_bSoulStoneNormal = _blSoulStoneNormal;
            m_bSoulStoneHigh = _blSoulStoneHigh;
            m_lRemainTime = _lRemainTime;
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_bAutoOn).Add(m_bEquipNormal).Add(m_bEquipHigh);
            mg.Add(m_bSoulStoneNormal).Add(m_bSoulStoneHigh).Add(m_lRemainTime);
        }

        /// <summary>
        /// C# evaluates arguments from left to right, so the parameter order of SetOptionValue is
        /// also the read order. Swapping two of its bools would still compile but would mix up the
        /// settings.
        /// </summary>
        public void Get(CNetMsg mg) =>
            SetOptionValue(mg.GetBool(), mg.GetBool(), mg.GetBool(), mg.GetBool(), mg.GetBool(), mg.GetLong());
    }
}
