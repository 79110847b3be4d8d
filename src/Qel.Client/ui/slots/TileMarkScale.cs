namespace Qel;

/// <summary>
/// Shrinks a tile's corner mark, as its enchant level, with a tile smaller than the one it is drawn for. The icon
/// shrinks with the tile while the mark's letters keep their size, so in a narrow window's bag a "+1" of full size
/// would reach onto a rune's stone, whose corner is cut to clear the mark only in the full tile. The mark, with the
/// room that it keeps from the tile's edges, shrinks from the tile's top left corner and stands where it stands in the
/// full tile.
/// </summary>
public sealed class TileMarkScale : UiComponent
{
    /// <summary>The side of the tile that the marks are drawn for.</summary>
    private const float FullTile = 64;

    /// <summary>
    /// The least share of its size that a mark keeps, so that its figures can still be read in a tile smaller yet than
    /// a narrow window's bag's, which takes about 0.83 of the full tile.
    /// </summary>
    private const float LeastShare = 0.8f;

    private static readonly Vector2 TopLeft = new(0, 1);

    protected override void OnEnable()
    {
        Rect.Resized.Add(OnResized);
        Follow(Rect.Size);
    }

    protected override void OnDisable() => Rect.Resized.Remove(OnResized);

    // The mark fills its tile, so it is resized with it, as a window narrowed to its narrow form narrows the bag's tiles.
    private void OnResized(Vector2 size) => Follow(size);

    private void Follow(Vector2 tile)
    {
        if (tile.Y <= 0)
            return;

        float share = Math.Clamp(tile.Y / FullTile, LeastShare, 1);
        var scale = new Vector3(share, share, 1);
        if (Rect.Pivot != TopLeft)
            Rect.Pivot = TopLeft;
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
    }
}
