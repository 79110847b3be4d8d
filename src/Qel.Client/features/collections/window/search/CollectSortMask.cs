namespace Qel;

/// <summary>
/// The effect options that a collection list is filtered by, kept on the device for each character. Bit i stands
/// for row i of the list's effect filter table; bit 0 alone means every effect.
/// </summary>
public sealed class CollectSortMask(string key)
{
    public const long AllEffects = 1;

    public static readonly CollectSortMask Items = new("ItemCollectSort");
    public static readonly CollectSortMask Cards = new("MonsterCollectSort");

    /// <summary>The mask as it is stored, 0 included.</summary>
    public long Stored => CGameUtility.GetLong(KeyOfPlayer);

    /// <summary>A mask that was never set, or has every bit cleared, reads as every effect and is stored so.</summary>
    public long Read()
    {
        long mask = Stored;
        if (mask != 0)
            return mask;

        CGameUtility.SetLong(KeyOfPlayer, AllEffects);
        return AllEffects;
    }

    /// <summary>Choosing every effect clears the other choices, and any other choice clears every effect.</summary>
    public void Toggle(int position)
    {
        long flipped = Stored ^ (1L << (position % 64));
        long stored;
        if (position != 0)
            stored = flipped & ~AllEffects;
        else
            stored = (flipped & AllEffects) != 0 ? AllEffects : flipped;
        CGameUtility.SetLong(KeyOfPlayer, stored);
    }

    public static bool IsSet(long mask, int position) => (mask & (1L << (position % 64))) != 0;

    private string KeyOfPlayer => key + CActorMyPlayer.MyUID;
}
