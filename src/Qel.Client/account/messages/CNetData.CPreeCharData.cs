namespace Qel;

public partial class CNetData
{
    /// <summary>A search for a pre-registered character. The number and the code are never logged.</summary>
    public class CPreeCharData
    {
        /// <summary>Null until the reservation and its world have been found.</summary>
        public PreemptCharHelper.CPreeCharInfo? preeCharInfo;
        public string strPhoneNum = "";
        public string strAuthCode = "";
    }
}
