namespace Qel;

public partial class CUIWorldBossResult : CUIWindow;
