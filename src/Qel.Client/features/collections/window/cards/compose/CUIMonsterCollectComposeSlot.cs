namespace Qel;

/// <summary>One place of the fusion batch.</summary>
public sealed class CUIMonsterCollectComposeSlot : CUIMonsterCollectBatchSlot
{
    protected override MONSTERVIEW_TYPE Mode => MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE;
}
