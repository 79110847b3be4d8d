namespace Qel;

public partial class CStylePopupDataRoomList : CStylePopupData;
partial class CStylePopupDataRoomList { public uint m_nMapIndex; }
partial class CStylePopupDataRoomList { public List<CNetData.STWaitRoomData> m_listRoomData = []; }
