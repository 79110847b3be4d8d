namespace Qel;

public partial class CMovieManager : CUIBase;
partial class CMovieManager { public bool IsSkip() => false; }
partial class CMovieManager { public void OnStop() { } }
