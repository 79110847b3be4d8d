namespace Qel;

/// <summary>One effect line of a buff's description.</summary>
public sealed class BuffDiscData(string option) : CBaseScrollItem
{
    public string option = option;
}
