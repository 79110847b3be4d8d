namespace Qel;

public partial class CNetData
{
    /// <summary>Unread post-box entries.</summary>
    public int PostCount;

    /// <summary>The parcel lists have arrived.</summary>
    public bool IsParcelListSet;

    /// <summary>Parcels awaiting action (red dot count).</summary>
    public int ParcelAlartCount;

    /// <summary>Parcels received.</summary>
    public List<CParcelBoxData> m_listParcelGet = [];

    /// <summary>Parcels sent.</summary>
    public List<CParcelBoxData> m_listParcelSend = [];

    /// <summary>Parcel history.</summary>
    public List<CParcelBoxData> m_listParcelRecord = [];
}
