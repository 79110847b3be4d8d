namespace Qel;

public partial class CStylePopupDataRoomCreate : CStylePopupData;
partial class CStylePopupDataRoomCreate { public uint m_nMapIndex; }
