namespace Qel;

public partial class CStylePopupData;
