namespace Qel;

public partial class CNetData
{
    public enum E_AGEAUTH_JP
    {
        E_AGE_NONE,
        E_AGE_CHILD,
        E_AGE_YOUTH,
        E_AGE_ADULT,
    }

    /// <summary>The age rating that limits payments in the age-verified market.</summary>
    public class CAgeAuthInfo
    {
        private E_AGEAUTH_JP m_AgeAuthType;
        private long m_lAgeAuthSetTime;

        public E_AGEAUTH_JP AGEAUTH_TYPE
        {
            get => m_AgeAuthType;
            set => m_AgeAuthType = value;
        }

        public long AGEAUTH_SETTIME
        {
            set => m_lAgeAuthSetTime = value;
        }

        public void ResetAgeAuth() => (m_AgeAuthType, m_lAgeAuthSetTime) = (E_AGEAUTH_JP.E_AGE_NONE, 0);

        /// <summary>A rating counts only in the month in which it was set.</summary>
        public bool IsAgeAuthVerify()
        {
            if (m_AgeAuthType == E_AGEAUTH_JP.E_AGE_NONE || m_lAgeAuthSetTime == 0)
                return false;

            DateTime set = GameTimer.ServerTimeToDateTime(m_lAgeAuthSetTime);
            DateTime now = GameTimer.GetServerTimeToDateTime();
            return set.Year == now.Year && set.Month == now.Month;
        }
    }
}
