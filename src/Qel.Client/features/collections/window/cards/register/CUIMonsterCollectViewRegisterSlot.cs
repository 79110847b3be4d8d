namespace Qel;

/// <summary>One place of the register batch.</summary>
public sealed class CUIMonsterCollectViewRegisterSlot : CUIMonsterCollectBatchSlot
{
    protected override MONSTERVIEW_TYPE Mode => MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER;
}
