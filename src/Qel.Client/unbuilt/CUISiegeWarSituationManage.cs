namespace Qel;

public partial class CUISiegeWarSituationManage : Component;
