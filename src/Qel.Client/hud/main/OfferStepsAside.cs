namespace Qel;

/// <summary>
/// The gear offer stands in the HUD's column between the score boards of the colosseum and the wars over it and the
/// party's target buttons under it. A window too low for all three, such as 1024x600, would bring the offer onto a
/// board, and a window of 1024 across brings the message box in the middle onto its name. While a board or the box
/// would meet it, the offer steps aside at its own height, the least way that leaves it clear of them and of the
/// HUD's parts around; where no such place is on the screen, it keeps its own.
/// </summary>
public sealed class OfferStepsAside : Component
{
    /// <summary>The HUD's parts that stand over the offer in its column, only one of them at a time.</summary>
    private static readonly string[] Boards = ["DungeonInfo", "MonarchWarHUD", "OccupyRank", "Btn_OccupyInfo"];

    /// <summary>What lies beside the offer's column, level with it, which it keeps clear of once it steps aside.</summary>
    private static readonly string[] Neighbours = ["PartyTargets", "Party", "Minimap", "Btn_Nearby", "Controls"];

    /// <summary>In canvas units, as the HUD's panels keep apart.</summary>
    private const float Gap = 8;

    private List<UiRect>? _boards;
    private List<UiRect>? _neighbours;

    protected override void OnLateUpdate()
    {
        UiRect offer = Node.Rect;
        float scale = offer.RootCanvas?.Scale ?? 1;
        Rect shown = offer.ScreenRect;
        Rect home = new(shown.Min - (offer.Shift * scale), shown.Size);
        float gap = Gap * scale;

        float move = 0;
        List<Rect> boards = [.. Shown(_boards ??= Find(Boards))];
        if (CMessageBox.ShownPanel is { } box)
            boards.Add(box.ScreenRect);
        if (boards.Exists(board => board.Expanded(gap).Overlaps(home)))
        {
            List<Rect> inTheWay = [.. boards, .. Shown(_neighbours ??= Find(Neighbours))];
            move = LeastMoveClear(home, inTheWay, gap, offer.RootCanvas?.Rect.ScreenRect ?? default) ?? 0;
        }

        var shift = new Vector2(move / scale, 0);
        if (offer.Shift != shift)
            offer.Shift = shift;
    }

    /// <summary>
    /// In window pixels, the least move across that takes the place a gap clear of every part in the way and leaves it
    /// on the screen: to just beside one of them, on either side.
    /// </summary>
    private static float? LeastMoveClear(Rect home, List<Rect> inTheWay, float gap, Rect screen)
    {
        IEnumerable<float> moves = inTheWay
            .SelectMany(part => (float[])[part.Left - gap - home.Right, part.Right + gap - home.Left])
            .OrderBy(Math.Abs);
        foreach (float move in moves)
        {
            Rect place = home with { X = home.X + move };
            bool isOnScreen = place.Left >= screen.Left && place.Right <= screen.Right;
            if (isOnScreen && !inTheWay.Exists(part => part.Expanded(gap).Overlaps(place)))
                return move;
        }
        return null;
    }

    private static IEnumerable<Rect> Shown(List<UiRect> parts) =>
        parts.Where(part => part.Node.IsActiveInScene).Select(part => part.ScreenRect);

    private List<UiRect> Find(string[] names)
    {
        SceneObject? hud = Node.FindAbove<CUIMainHUD>()?.Node;
        return [.. names.Select(name => hud?.Descendant(name)).OfType<SceneObject>().Select(part => part.Rect)];
    }
}
