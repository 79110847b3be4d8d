/*
 * Keeps the received, sent and recorded parcels and changes them as the handlers of CNetHandler
 * pass on answers and notices. SetParcels replaces a whole list, while the other methods change
 * single parcels and have the open parcel tab redraw. The send list is kept at the number of send
 * slots: a new parcel takes the place of a placeholder, and a removed one leaves a placeholder
 * behind.
 */
namespace Qel;

// The three parcel lists. The send list is padded with placeholders up to the number of send slots.
public partial class CNetData
{
    public List<CParcelBoxData> ParcelGetList => m_listParcelGet;
    public List<CParcelBoxData> ParcelSendList => m_listParcelSend;
    public List<CParcelBoxData> ParcelRecordList => m_listParcelRecord;

    /// <summary>An unknown type gives an empty list that is kept nowhere.</summary>
    public List<CParcelBoxData> ParcelsOf(EParcelListType type) =>
        type switch
        {
            EParcelListType.PLT_RECEIVE => m_listParcelGet,
            EParcelListType.PLT_SEND => m_listParcelSend,
            EParcelListType.PLT_RECORD => m_listParcelRecord,
            _ => [],
        };

    /// <summary>
    /// The kept list is emptied and refilled, not replaced, so "parcels" must be a different list.
    /// With 5 send slots and 3 parcels, 2 placeholders are added; a longer list is not cut.
    /// </summary>
    public void SetParcels(EParcelListType type, List<CParcelBoxData> parcels)
    {
        var list = ParcelsOf(type);
        parcels.ForEach(parcel => parcel.m_eParcelListType = type);
        list.Clear();
        list.AddRange(parcels);
        while (type == EParcelListType.PLT_SEND && list.Count < CGameTable.ParcelData.SellSlot)
            list.Add(CParcelBoxData.Placeholder());
    }

    public void AddParcel(EParcelListType _eListType, CParcelBoxData _data)
    {
        _data.m_eParcelListType = _eListType;
        var list = ParcelsOf(_eListType);
        // Replacing the first placeholder keeps the other rows in place. A list without
        // placeholders simply grows at its end.
        int free = list.FindIndex(parcel => parcel.IsFreeSlot);
        if (free >= 0)
            list[free] = _data;
        else
            list.Add(_data);
        CUIPostWindow.Parcels?.RefreshParcelList();
    }

    public bool ChangeParcel(ulong _lParcelID, EParcelState _eState)
    {
        var all = m_listParcelGet.Concat(m_listParcelSend).Concat(m_listParcelRecord);
        // A purchase of a parcel that is not held still lights the send tab. The false result
        // keeps the caller from working out the signals from the lists, which would put that light
        // out again.
        if (all.FirstOrDefault(each => each.m_lParcelID == _lParcelID) is not { } parcel)
        {
            if (_eState == EParcelState.PARCEL_STATE_PURCHASE)
                UISignal.SetSignal(UISignal.ESignalType.Tap_Parcel_Send, true);
            return false;
        }

        parcel.m_eState = _eState;
        // The wait is over and the offer starts, so the end time is worked out here from the
        // current time and the selling period in seconds.
        if (_eState == EParcelState.PARCEL_STATE_SEND_COMPLETE)
            parcel.m_lParcelTime = (ulong)(
                GameTimer.DateTimeToUnixTime(Clock.UtcNow) + CGameTable.ParcelData.SellPeriod
            );
        // IndexOf gives -1 for a parcel of another list, and then no row is redrawn.
        if (m_listParcelSend.IndexOf(parcel) is >= 0 and var row)
            CUIPostWindow.Parcels?.UpdateParcel(row, parcel);
        return true;
    }

    public void RemoveParcel(ulong _lParcelID)
    {
        RemoveFrom(m_listParcelGet);
        // The placeholder goes to the end, so the parcels behind the removed one move up by a row.
        if (RemoveFrom(m_listParcelSend))
            m_listParcelSend.Add(CParcelBoxData.Placeholder());
        RemoveFrom(m_listParcelRecord);
        CUIPostWindow.Parcels?.RefreshParcelList();

        bool RemoveFrom(List<CParcelBoxData> list) =>
            list.Find(parcel => parcel.m_lParcelID == _lParcelID) is { } found && list.Remove(found);
    }

    public void ClearParcels()
    {
        // Without this, the parcel tab would take the emptied lists for loaded ones and not ask
        // for them again.
        IsParcelListSet = false;
        m_listParcelGet.Clear();
        m_listParcelSend.Clear();
        m_listParcelRecord.Clear();
    }
}
