namespace Qel;

public partial class CUISiegeButton : Component;
partial class CUISiegeButton { public CUISiegeCountDown? SiegeCountDown; }
