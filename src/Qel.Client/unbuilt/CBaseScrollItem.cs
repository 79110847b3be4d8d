namespace Qel;
public partial class CBaseScrollItem;
