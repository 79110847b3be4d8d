namespace Qel;

/// <summary>One tile of the sliding puzzle: a piece of the picture that slides when it is tapped.</summary>
public sealed class PuzzleItem : Base, IClickHandler
{
    /// <summary>The tile's place in the whole picture, row by row from the top left.</summary>
    public int Index;

    public Image image;

    /// <summary>Where the tile stands in the whole picture.</summary>
    public Vector3 OriginPos;

    public Action<PuzzleItem>? Callback;

    public bool IsShown => image.Enabled;

    public void Show() => image.Enabled = true;

    public void Hide() => image.Enabled = false;

    public void SetData(Texture texture, int x, int y, int width, int height) =>
        image.Sprite = new Sprite(texture, new Rect(x, y, width, height));

    public void SetOriginPos() => OriginPos = Transform.LocalPosition;

    public bool Check() => Transform.LocalPosition == OriginPos;

    public void OnClicked(PointerEvent pointer) => Callback?.Invoke(this);
}
