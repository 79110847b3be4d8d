namespace Qel;

/// <summary>What the revenge rows show alike.</summary>
internal static class RevengeFaces
{
    /// <summary>The killer's guild mark, shown only when the killer has a guild.</summary>
    public static void ShowMark(Image image, ushort mark)
    {
        image.SetActive(mark != 0);
        if (mark != 0)
            image.Sprite = CSpriteAtlas.GetGuildMarkSprite((short)mark);
    }
}
