namespace Qel;

// The account's characters, as the lobby shows them.
public partial class CNetData
{
    public int m_nOpenSlotCount;

    /// <summary>The character chosen in the lobby, or 0.</summary>
    public uint m_nSelectPlayerID;

    public List<CPlayerLoginData> m_MyPlayerList = new(TOTAL_PLAYER_SLOT);

    public int OpenSlotCount
    {
        get => m_nOpenSlotCount;
        set => m_nOpenSlotCount = value;
    }

    public uint SelectPlayerID
    {
        get => m_nSelectPlayerID;
        set => m_nSelectPlayerID = value;
    }

    public IReadOnlyList<CPlayerLoginData> GetMyAllPlayerData() => m_MyPlayerList.AsReadOnly();

    public int GetMyPlayerCount() => m_MyPlayerList.Count;

    public void ClearMyPlayerList() => m_MyPlayerList.Clear();

    /// <summary>Appends a character, in place of any older record of it.</summary>
    public void AddMyPlayer(CPlayerLoginData player)
    {
        RemoveMyPlayer(player.m_nPlayerUID);
        m_MyPlayerList.Add(player);
    }

    public void RemoveMyPlayer(uint nPlayerUID)
    {
        if (FIndMyPlayerByUID(nPlayerUID) is { } player)
            m_MyPlayerList.Remove(player);
    }

    public CPlayerLoginData? FIndMyPlayerBySlot(int nSlotIndex) =>
        m_MyPlayerList.Find(player => player.m_bSlot == nSlotIndex);

    public CPlayerLoginData? FIndMyPlayerByUID(uint nUID) => m_MyPlayerList.Find(player => player.m_nPlayerUID == nUID);

    public CPlayerLoginData? FindMyPlayerByIndex(int nIndex) => m_MyPlayerList.ElementAtOrDefault(nIndex);

    /// <summary>Despite the name: the highest level first, then the oldest.</summary>
    public void SortMyPlayerDataBySlot() =>
        m_MyPlayerList = [
            .. m_MyPlayerList.OrderByDescending(player => player.m_bLevel).ThenBy(player => player.m_tCreate),
        ];
}
