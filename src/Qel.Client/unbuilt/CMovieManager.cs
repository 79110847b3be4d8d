namespace Qel;

public partial class CMovieManager : CUIBase;
partial class CMovieManager { public bool IsSkip() => false; }
partial class CMovieManager { public void OnStop() { } }
partial class CMovieManager { public Action? onEnd; }
partial class CMovieManager { public bool m_bPlay; }
partial class CMovieManager { public void OnLoadStreamingPlay(string movie) { } }
partial class CMovieManager { public void OnLoadCacheFilePlay(string movie) { } }
partial class CMovieManager { public void SetDepth(int nDepth) { } }
partial class CMovieManager { public void SetSkip(bool bSkip) { } }
partial class CMovieManager { public void SetLoop(bool bLoop) { } }
