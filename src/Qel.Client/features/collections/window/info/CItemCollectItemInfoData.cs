namespace Qel;

/// <summary>One stat line of a slot item's panel.</summary>
public sealed class CItemCollectItemInfoData : CBaseScrollItem
{
    public string _StrText = "";
    public Color _TextColor = Color.White;
}
