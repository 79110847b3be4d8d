namespace Qel;

/// <summary>The kind of one row of the craft result popup.</summary>
public enum UI_RESULT_TYPE
{
    None = 0,
    Result_Success = 1,
    Result_BigSuccess = 2,
    Result_Fail = 3,
    Result_Cancel = 4,
}
