namespace Qel;

/// <summary>One line of what the owned titles grant together.</summary>
public sealed class CTitleOptionData(string text) : CBaseScrollItem
{
    public string strText = text;
}
