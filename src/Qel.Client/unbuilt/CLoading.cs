namespace Qel;
public partial class CLoading;
partial class CLoading { public static bool Progress { get; set; } }
partial class CLoading { public static void InitProgress(string strText, float _fMaxValue) { } }
partial class CLoading { public static void ProgressIncrease(int _nCount, int _nTotle) { } }
partial class CLoading { public static void ProgressCombine() { } }
