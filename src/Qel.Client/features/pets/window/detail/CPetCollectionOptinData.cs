namespace Qel;

/// <summary>One line of text in a list of effects.</summary>
public sealed class CPetCollectionOptinData(string text) : CBaseScrollItem
{
    public string strText = text;
}
