namespace Qel;

/// <summary>
/// The effect options that the item collections are filtered by, kept on the device for each character. Bit i
/// stands for row i of the effect filter table; bit 0 alone means every effect.
/// </summary>
public static class ItemCollectSortMask
{
    public const long AllEffects = 1;
    private const string Key = "ItemCollectSort";

    /// <summary>A mask that was never set, or has every bit cleared, reads as every effect and is stored so.</summary>
    public static long Read()
    {
        long mask = CGameUtility.GetLong(KeyOfPlayer);
        if (mask != 0)
            return mask;

        CGameUtility.SetLong(KeyOfPlayer, AllEffects);
        return AllEffects;
    }

    /// <summary>The mask as it is stored, 0 included.</summary>
    public static long Stored => CGameUtility.GetLong(KeyOfPlayer);

    /// <summary>Choosing every effect clears the other choices, and any other choice clears every effect.</summary>
    public static void Toggle(int position)
    {
        long flipped = Stored ^ (1L << position);
        long stored;
        if (position != 0)
            stored = flipped & ~AllEffects;
        else
            stored = (flipped & AllEffects) != 0 ? AllEffects : flipped;
        CGameUtility.SetLong(KeyOfPlayer, stored);
    }

    private static string KeyOfPlayer => Key + CActorMyPlayer.MyUID;
}
