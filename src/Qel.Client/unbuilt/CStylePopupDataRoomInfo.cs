namespace Qel;

public partial class CStylePopupDataRoomInfo : CStylePopupData;
