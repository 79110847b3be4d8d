namespace Qel;

/// <summary>
/// The gear offer stands in the HUD's column between the score boards of the colosseum and the wars over it and the
/// party's target buttons under it. A window too low for all three, such as 1024x600, would bring the offer onto a
/// board, and a window of 1024 across brings the message box in the middle onto its name, and the open main menu's
/// bottom edge onto its top; a quest's question, 480 wide, comes onto its left edge in every window. While a board,
/// the box, a popup or the menu would meet it, the offer steps aside at its own height,
/// the least way that leaves it clear of them and of the HUD's parts around; where no such place is on the screen, it
/// keeps its own, under the menu that hides what it covers. It keeps clear of the place in the middle where a box or a
/// popup of the usual width comes up whether one is up or not, so that one coming does not move the offer from under
/// a click aimed at it; where the right of the screen has no such place, it steps aside only for what is up.
/// </summary>
public sealed class OfferStepsAside : Component
{
    /// <summary>The HUD's parts that stand over the offer in its column, only one of them at a time.</summary>
    private static readonly string[] Boards = ["DungeonInfo", "MonarchWarHUD", "OccupyRank", "Btn_OccupyInfo"];

    /// <summary>What lies beside the offer's column, level with it, which it keeps clear of once it steps aside.</summary>
    private static readonly string[] Neighbours = ["PartyTargets", "Party", "Minimap", "Btn_Nearby", "Controls"];

    /// <summary>In canvas units, as the HUD's panels keep apart.</summary>
    private const float Gap = 8;

    /// <summary>In canvas units, the width of the kit's popups and boxes, which come up in the middle of the screen.</summary>
    private const float PopupWidth = 480;

    /// <summary>
    /// In window pixels, what a place just a gap beside a part may come nearer by the rounding of a scale such as
    /// 1024x768's, and still count as clear: else that place is refused, and the offer steps far further.
    /// </summary>
    private const float Rounding = 0.01f;

    private List<UiRect>? _boards;
    private List<UiRect>? _neighbours;

    /// <summary>The shown parts in the offer's way, kept from frame to frame: the offer is placed in every frame.</summary>
    private readonly List<Rect> _inTheWay = [];

    protected override void OnLateUpdate()
    {
        UiRect offer = Node.Rect;
        float scale = offer.RootCanvas?.Scale ?? 1;
        Rect shown = offer.ScreenRect;
        var place = new Placing(
            Home: new(shown.Min - (offer.Shift * scale), shown.Size),
            Shown: shown,
            Screen: offer.RootCanvas?.Rect.ScreenRect ?? default,
            Gap: Gap * scale
        );

        float move = offer.Shift.X * scale;

        // Where no place is clear of the middle as well, the parts that are up come first.
        if (!KeepsItsPlace(place, move))
            move = MoveClear(place, MiddleAndLeft(place.Screen, scale)) ?? MoveClear(place, null) ?? 0;

        var shift = new Vector2(move / scale, 0);
        if (offer.Shift != shift)
            offer.Shift = shift;
    }

    /// <summary>In window pixels, the offer's place before it steps aside and where it stands now, and its surroundings.</summary>
    private readonly record struct Placing(Rect Home, Rect Shown, Rect Screen, float Gap);

    /// <summary>The parts shown in the offer's way, and the middle of the screen when it is given.</summary>
    private void CollectInTheWay(Rect? middle)
    {
        _inTheWay.Clear();
        if (middle is { } popups)
            _inTheWay.Add(popups);
        AddShown(_boards ??= Find(Boards), _inTheWay);
        if (CMessageBox.ShownPanel is { } box)
            _inTheWay.Add(box.ScreenRect);
        AddPopupPanels(_inTheWay);
        if (Hud.Main?.UIMainMenu?.ShownPanel is { } menu)
            _inTheWay.Add(menu);
    }

    /// <summary>
    /// Once aside, the offer keeps its place while that stays clear of what is up, rather than jump back under the
    /// player's hand.
    /// </summary>
    private bool KeepsItsPlace(Placing place, float shift)
    {
        if (shift == 0)
            return false;

        CollectInTheWay(null);
        AddShown(_neighbours ??= Find(Neighbours), _inTheWay);
        return IsClear(place.Shown, _inTheWay, place.Gap, place.Screen);
    }

    /// <summary>
    /// In window pixels, the move from home that leaves the offer clear of what is up, and of the middle when it is
    /// given; none when no place on the screen is.
    /// </summary>
    private float? MoveClear(Placing place, Rect? middle)
    {
        CollectInTheWay(middle);
        if (!AnyMeets(_inTheWay, place.Home, place.Gap))
            return 0;

        AddShown(_neighbours ??= Find(Neighbours), _inTheWay);
        return LeastMoveClear(place.Home, _inTheWay, place.Gap, place.Screen);
    }

    /// <summary>
    /// In window pixels, the least move across that takes the place a gap clear of every part in the way and leaves it
    /// on the screen: to just beside one of them, on either side. Of two moves as short, the one tried first wins.
    /// </summary>
    private static float? LeastMoveClear(Rect home, List<Rect> inTheWay, float gap, Rect screen)
    {
        float? least = null;
        foreach (Rect part in inTheWay)
        {
            Try(part.Left - gap - home.Right);
            Try(part.Right + gap - home.Left);
        }
        return least;

        void Try(float move)
        {
            if (least is { } found && Math.Abs(move) >= Math.Abs(found))
                return;

            Rect place = home with { X = home.X + move };
            if (IsClear(place, inTheWay, gap, screen))
                least = move;
        }
    }

    /// <summary>
    /// The column in the middle of the screen where a popup of the usual width stands, and the screen left of it, whose
    /// corner is the stick's and the chat's: the offer keeps to the right of the middle.
    /// </summary>
    private static Rect MiddleAndLeft(Rect screen, float scale)
    {
        float right = screen.Center.X + (PopupWidth * scale / 2);
        return new Rect(screen.X, screen.Y, right - screen.X, screen.Height);
    }

    private static bool IsClear(Rect place, List<Rect> inTheWay, float gap, Rect screen)
    {
        bool isOnScreen = place.Left >= screen.Left && place.Right <= screen.Right;
        return isOnScreen && !AnyMeets(inTheWay, place, gap - Rounding);
    }

    /// <summary>
    /// How soon after the last offer went the next one still takes its place: the player's hand is still where he
    /// pressed Equip, as when one offer follows another out of the queue.
    /// </summary>
    private const float FollowingSeconds = 5;

    private float _hiddenAt = float.NegativeInfinity;

    protected override void OnDisable() => _hiddenAt = Clock.RealTime;

    protected override void OnEnable()
    {
        // An offer that follows the last one stands where it stood, while that stays clear; a later one is placed afresh.
        if (Clock.RealTime - _hiddenAt > FollowingSeconds)
            Node.Rect.Shift = Vector2.Zero;
    }

    private static bool AnyMeets(List<Rect> parts, Rect place, float gap)
    {
        foreach (Rect part in parts)
        {
            if (part.Expanded(gap).Overlaps(place))
                return true;
        }
        return false;
    }

    /// <summary>The panels of the popups over the world, such as a quest's question, beside which the offer waits.</summary>
    private static void AddPopupPanels(List<Rect> shown)
    {
        foreach (PopupVeil veil in PopupVeil.Shown)
        {
            if (veil.Panel is { } panel)
                shown.Add(panel.ScreenRect);
        }
    }

    private static void AddShown(List<UiRect> parts, List<Rect> shown)
    {
        foreach (UiRect part in parts)
        {
            if (part.Node.IsActiveInScene)
                shown.Add(part.ScreenRect);
        }
    }

    private List<UiRect> Find(string[] names)
    {
        SceneObject? hud = Node.FindAbove<CUIMainHUD>()?.Node;
        return [.. names.Select(name => hud?.Descendant(name)).OfType<SceneObject>().Select(part => part.Rect)];
    }
}
