namespace Qel;

// Progress is counted in phases: whole steps, plus a fraction of the step that is under way.
public sealed partial class CLoading
{
    private static string s_strProgressText = "";
    private static float s_fProgressMaxValue = 100f;
    private static float s_fProgressValue;
    private static float s_fProgressAddValue;

    public delegate void ProgressUpdatedDelegate(string strText, float _fMaxValue, float _fValue);

    public static event ProgressUpdatedDelegate? ProgressUpdated;

    /// <summary>Starts a phase.</summary>
    public static void InitProgress(string strText, float _fMaxValue, float _fProgressValue = 0f)
    {
        s_fProgressMaxValue = _fMaxValue;
        s_fProgressAddValue = 0f;
        SetProgress(strText, _fProgressValue);
    }

    /// <summary>Completes a step.</summary>
    public static void ProgressIncrease()
    {
        s_fProgressAddValue = 0f;
        s_fProgressValue++;
        Report(s_fProgressValue);
    }

    /// <summary>Sets the fraction of the step under way; it replaces the previous one.</summary>
    public static void ProgressIncrease(float _fAddValue)
    {
        s_fProgressAddValue = _fAddValue;
        Report(GetProgress());
    }

    public static void ProgressIncrease(int _nCount, int _nTotle) =>
        ProgressIncrease(_nTotle > 0 ? (float)_nCount / _nTotle : 0f);

    /// <summary>Counts the fraction as done.</summary>
    public static void ProgressCombine()
    {
        s_fProgressValue += s_fProgressAddValue;
        s_fProgressAddValue = 0f;
    }

    public static void SetProgressText(string strText) => SetProgress(strText, s_fProgressValue);

    public static void SetProgress(string strText, float _fValue)
    {
        s_strProgressText = strText;
        s_fProgressValue = _fValue;
        Report(s_fProgressValue);
    }

    public static float GetProgress() => s_fProgressValue + s_fProgressAddValue;

    public static float GetMaxProgress() => s_fProgressMaxValue;

    private static void Report(float value) => ProgressUpdated?.Invoke(s_strProgressText, s_fProgressMaxValue, value);
}
