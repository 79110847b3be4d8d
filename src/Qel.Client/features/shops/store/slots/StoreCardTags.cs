namespace Qel;

/// <summary>
/// Keeps a small store card's mileage and tag, which stand along its picture's top edge, off the picture. The picture
/// is drawn whole in its box, as large as the box's height allows, and stands as near the middle as the pills at its
/// two top corners let it. Where the room beside it cannot hold both, as in a card that a 4:3 window makes taller, the
/// pills stand one above the other at its right, and the picture moves left to give them the room: its size is the
/// box's to give, and stays. A box that leaves no room beside the picture even for the wider pill, as a bundle's card in
/// a window 800 pixels across or 2560 across gives, has the picture give up the pills' row at its top instead, a little
/// smaller, so that they stand above it.
/// </summary>
public sealed class StoreCardTags : Component
{
    /// <summary>The room between a pill and the picture.</summary>
    private const float PillGap = 4;

    public Image m_Picture;
    public StackLayout m_Pills;
    public SceneObject m_Mileage;
    public SceneObject m_Tag;

    /// <summary>The pills' row as the layout made it: along the top edge, with its own height.</summary>
    private (Axis Axis, Align Align, float? Height)? m_ownRow;

    private bool m_isStacked;

    /// <summary>The room that the picture leaves at its left, its right and its top in the box.</summary>
    private (float Left, float Right, float Top)? m_pictureRoom;

    protected override void OnEnable()
    {
        Node.Rect.Resized.Add(OnResized);
        m_Mileage.Rect.Resized.Add(OnResized);
        m_Tag.Rect.Resized.Add(OnResized);
        Place();
    }

    protected override void OnDisable()
    {
        Node.Rect.Resized.Remove(OnResized);
        m_Mileage.Rect.Resized.Remove(OnResized);
        m_Tag.Rect.Resized.Remove(OnResized);
    }

    // A pill shown or hidden with the goods changes the room it needs before it is laid out again.
    protected override void OnLateUpdate() => Place();

    // A window resized between two frames gives the box another size in the layout before the next: the picture and
    // the pills follow it there, before they are drawn over each other.
    private void OnResized(Vector2 size) => Place();

    private void Place()
    {
        Vector2 box = Node.Rect.Size;
        if (m_Picture.ShownSprite is not { } sprite || box.X <= 0 || box.Y <= 0)
            return;

        m_ownRow ??= (m_Pills.Axis, m_Pills.Align, m_Pills.Rect.FixedHeight);
        float rowHeight = m_ownRow.Value.Height ?? 0;
        float free = FreeBeside(sprite.Size, box);
        // A picture lower than its box, as a big card's, leaves the pills room above it.
        bool clearAbove = (box.Y - PictureHeight(sprite.Size, box)) / 2 >= rowHeight;
        float left = PillRoom(m_Mileage);
        float right = PillRoom(m_Tag);
        bool besideBoth = clearAbove || left + right <= free;
        float widest = Math.Max(left, right);
        bool stacked = !besideBoth && widest <= free;
        bool givesUpTheRow = !besideBoth && !stacked;

        float top = givesUpTheRow ? rowHeight : 0;
        if (givesUpTheRow)
            free = FreeBeside(sprite.Size, box with { Y = box.Y - top });

        float pictureLeft = free / 2;
        if (besideBoth && !clearAbove)
            pictureLeft = Math.Clamp(pictureLeft, left, free - right);
        else if (stacked)
            pictureLeft = Math.Min(pictureLeft, free - widest);

        Stack(stacked);
        MovePicture(pictureLeft, free - pictureLeft, top);
    }

    /// <summary>How high the picture is drawn whole in a box of that size.</summary>
    private static float PictureHeight(Vector2 picture, Vector2 box) => picture.Y * Scale(picture, box);

    /// <summary>The room across that the picture, drawn whole in a box of that size, leaves at its sides together.</summary>
    private static float FreeBeside(Vector2 picture, Vector2 box) => box.X - (picture.X * Scale(picture, box));

    private static float Scale(Vector2 picture, Vector2 box) => Math.Min(box.X / picture.X, box.Y / picture.Y);

    /// <summary>The room that a shown pill needs beside the picture: its width and the gap.</summary>
    private static float PillRoom(SceneObject pill) => pill.IsActive ? pill.Rect.Size.X + PillGap : 0;

    private void Stack(bool stacked)
    {
        if (stacked == m_isStacked || m_ownRow is not var (axis, align, height))
            return;

        m_isStacked = stacked;
        // Stacked, the row is as high as the pills one above the other.
        m_Pills.Axis = stacked ? Axis.Vertical : axis;
        m_Pills.Align = stacked ? Align.End : align;
        m_Pills.Rect.FixedHeight = stacked ? null : height;
    }

    private void MovePicture(float left, float right, float top)
    {
        if (m_pictureRoom == (left, right, top))
            return;

        m_pictureRoom = (left, right, top);
        m_Picture.Rect.Margin = m_Picture.Rect.Margin with { Left = left, Right = right, Top = top };
    }
}
