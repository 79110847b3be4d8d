namespace Qel;

/// <summary>One card of the card book's grid.</summary>
public sealed class CUIMonsterCollectData : CBaseScrollItem
{
    public int CardId;
    public int ScrollIdx;
}
