namespace Qel;

/// <summary>The rooms of one dungeon, in the order of the server's answer.</summary>
public sealed class CStylePopupDataRoomList : CStylePopupData
{
    public uint m_nMapIndex;
    public List<CNetData.STWaitRoomData> m_listRoomData = [];

    public override CUIStylePopup.EPopupType PopupType => CUIStylePopup.EPopupType.PT_ROOM_LIST;
}
