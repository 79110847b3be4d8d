namespace Qel;

/// <summary>
/// The keeper who stands in a shop, bank or warehouse window, over the store's background: an animated portrait when
/// the NPC has one, else its picture.
/// </summary>
public static class KeeperPortrait
{
    /// <summary>The width of the keeper's column that he, and the dial round his head, are drawn for.</summary>
    private const float FullColumn = 296;

    /// <summary>
    /// Shows the keeper, and the dial round his head, smaller in a column narrower than the one they are drawn for,
    /// standing on the same edge: at their full size the column of a window 1024 pixels across would cut his face at
    /// both sides. The figures stand on the column's bottom edge and scale about their feet; the dial scales about its
    /// own foot, which comes down with his head.
    /// </summary>
    public static void FitToColumn(Vector2 column, UiRect dial, params ReadOnlySpan<UiRect> figures)
    {
        // The narrowest room takes the column out of the row, and the keeper with it.
        if (column.X <= 0)
            return;

        float share = Math.Min(column.X / FullColumn, 1);
        var scale = new Vector3(share, share, 1);
        foreach (UiRect figure in figures)
            figure.LocalScale = scale;
        dial.LocalScale = scale;
        dial.Shift = new Vector2(0, -dial.Offset.Y * (1 - share));
    }

    /// <summary>The store's background picture; hidden when the store names none.</summary>
    public static void ShowBackground(Image background, string? name)
    {
        background.Sprite = string.IsNullOrEmpty(name)
            ? null
            : CAssetManager.GetAsset<Sprite>($"UITexture/NpcBGImage/{name}");
        background.SetActive(background.Sprite is not null);
    }

    /// <summary>Shows the keeper, and returns the animated portrait made, which replaces the one before.</summary>
    public static SceneObject? Show(
        Image picture,
        SceneObject holder,
        SceneObject? before,
        string imagePath,
        string animatedPath
    )
    {
        if (!string.IsNullOrEmpty(animatedPath))
        {
            picture.SetActive(false);
            holder.SetActive(true);
            before.IfAlive?.Destroy();
            return CUIUtile.AddChild(holder, $"UITexture/NPCSpine/{animatedPath}");
        }

        holder.SetActive(false);
        bool hasPicture = !string.IsNullOrEmpty(imagePath);
        picture.SetActive(hasPicture);
        if (hasPicture)
        {
            picture.Sprite = CSpriteAtlas.GetNpcSprite(imagePath);
            picture.UseSpriteSize();
        }
        return before;
    }
}
