namespace Qel;

/// <summary>The web server's answer to an authentication.</summary>
public sealed class CServerAuth
{
    /// <summary>A number as text; "100" is success.</summary>
    public string result = "";
    public string? result_msg = "";
    public int sessionPW;

    /// <summary>1 when this authentication created the account.</summary>
    public int isNew;
}
