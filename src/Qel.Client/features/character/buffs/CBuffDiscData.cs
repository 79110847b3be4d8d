namespace Qel;

/// <summary>One line of a buff's effects.</summary>
public sealed class CBuffDiscData(string text) : CBaseScrollItem
{
    public readonly string strText = text;
}
