namespace Qel;

// What the HUD's panels and buttons, the bubbles, the icons and the hit words hide or cut of a name.
public sealed partial class PlateCrowd
{
    /// <summary>
    /// The panels, the buttons and the room under and over each button, long or round. A small picture that lies
    /// within a larger one, such as an icon on its button or a button on a panel, is part of it and has no room of its
    /// own.
    /// </summary>
    private void FindKeptOut()
    {
        _isKeptOutFound = true;
        _cutters.Clear();
        _buttons.Clear();
        _keptOut.Clear();
        _cuttersBesideFree.Clear();
        _keptOutBesideFree.Clear();
        _panelRooms.Clear();
        foreach (Rect cover in _covers)
        {
            if (IsPartOfALargerCover(cover))
                continue;

            bool isPill = cover.Height <= ButtonSize && cover.Width > ButtonSize && cover.Width <= PillLength;
            bool isOnScreen = _screen.IsEmpty || _screen.Contains(cover.Center);
            if (cover.Width > ButtonSize || cover.Height > ButtonSize)
            {
                // A long button is as square at its ends as a panel, and has a caption's room under it all the same.
                Rect panel = cover.Expanded(PanelGap);
                Cut(panel);
                if (isPill)
                    KeepCaptionRoom(cover);
                else if (isOnScreen)
                    _panelRooms.Add(cover.Expanded(PanelRoom));
                if (isOnScreen && isPill)
                    KeepSideRoom(cover, CaptionRoom, mayBeGivenUp: false);
                else if (isOnScreen)
                    KeepSideRoom(cover, PanelRoom, mayBeGivenUp: true);
                continue;
            }

            KeepOut(cover);
            _buttons.Add(cover);
            KeepCaptionRoom(cover);
            KeepSideRoom(cover, CaptionRoom, mayBeGivenUp: false);
        }

        // A text on a panel or a button is kept clear of with it.
        foreach (Rect text in _texts)
        {
            if (IsPartOfALargerCover(text))
                continue;

            var room = new Rect(text.X - TextGap, text.Y, text.Width + (2 * TextGap), text.Height);
            Cut(room);
        }
    }

    /// <summary>Where no letters may lie, with or without the rooms beside the panels.</summary>
    private void Cut(Rect box)
    {
        _cutters.Add(box);
        _cuttersBesideFree.Add(box);
        KeepOut(box);
    }

    private void KeepOut(Rect box)
    {
        _keptOut.Add(box);
        _keptOutBesideFree.Add(box);
    }

    /// <summary>
    /// Trades the covers for those without the rooms beside the panels, or back: a name tries there last,
    /// and the names after it are placed against the whole again.
    /// </summary>
    private void SwapTheRoomsBeside()
    {
        (_cutters, _cuttersBesideFree) = (_cuttersBesideFree, _cutters);
        (_keptOut, _keptOutBesideFree) = (_keptOutBesideFree, _keptOut);
    }

    /// <summary>
    /// Keeps the room under the button, where its caption would hang, and a lower one over the middle of its rim: a
    /// name that stands there reads as the button's title. One over a corner of its box is read beside the rim.
    /// </summary>
    private void KeepCaptionRoom(Rect button)
    {
        var caption = new Rect(button.X, button.Y - CaptionRoom, button.Width, CaptionRoom);
        var title = new Rect(button.X + (button.Width / 4), button.Top, button.Width / 2, TitleRoom);
        Cut(caption);
        Cut(title);
    }

    /// <summary>
    /// Keeps the room beside the picture, on its rows: a name that stands there reads as its label, as "Ore Vein" beside
    /// the buffs' icons, or as a line of the panel, as the target's name beside the player's own. One that only meets
    /// the picture's corner, above or below its rows, is read beside it. The screen's edges have no such room. A
    /// name keeps a panel's only where it can, as one beside a panel reads as its line only at a glance; a button's it
    /// always keeps, as a name there reads as its caption.
    /// </summary>
    private void KeepSideRoom(Rect cover, float room, bool mayBeGivenUp)
    {
        float bottom = cover.Y + Slack;
        float height = Math.Max(cover.Height - (2 * Slack), 0);
        var left = new Rect(cover.X - room, bottom, room, height);
        var right = new Rect(cover.Right, bottom, room, height);
        if (mayBeGivenUp)
        {
            _cutters.Add(left);
            _keptOut.Add(left);
            _cutters.Add(right);
            _keptOut.Add(right);
        }
        else
        {
            Cut(left);
            Cut(right);
        }
    }

    /// <summary>
    /// Zero for a name whose letters and bars lie clear of the cutters; else the shortest slide, up, down or aside and
    /// within <see cref="CoverReach"/>, that leaves them clear of the HUD and the name clear of those kept; else nothing.
    /// The name of what the hero fights reaches further, by its own height and its marks': a notice in the middle of the
    /// screen, as a boss's warning, is a band higher than a line, and a name that did not get past it with its marks
    /// would be hidden, and the hero lose sight of whom he fights.
    /// </summary>
    private Vector2? SlideOffCovers(PlateSpot spot, Vector2 placed, Rect buttons)
    {
        Rect whole = Whole(spot, placed);
        Rect pressed = Pressed(buttons);
        Rect marks = MarksOver(spot, placed);
        if (!IsCut(whole) && !IsCovered(pressed) && !AreMarksCut(marks))
            return Vector2.Zero;

        float reachAside = Math.Max(CoverReach, whole.Width / 2);
        float reachUpOrDown = IsPicked(spot) ? CoverReach + whole.Height + spot.Icons.Height : CoverReach;

        Vector2? best = null;
        foreach (Rect cover in _cutters.Boxes)
        {
            if (cover.Overlaps(whole))
                ConsiderLeaving(cover, whole);
            if (!pressed.IsEmpty && cover.Overlaps(pressed))
                ConsiderLeaving(cover, pressed);
            if (MeetsTheDisc(marks, cover))
                ConsiderLeaving(cover, marks);
        }
        foreach (Rect button in _buttons.Boxes)
        {
            if (MeetsTheDisc(button, whole))
                ConsiderLeaving(button, whole);
            if (!pressed.IsEmpty && button.Overlaps(pressed))
                ConsiderLeaving(button, pressed);
        }
        return best;

        void ConsiderLeaving(Rect cover, Rect box)
        {
            Consider(new Vector2(0, cover.Top - box.Y + Gap));
            Consider(new Vector2(0, cover.Y - box.Top - Gap));
            Consider(new Vector2(cover.Right - box.X + Gap, 0));
            Consider(new Vector2(cover.X - box.Right - Gap, 0));
        }

        void Consider(Vector2 slide)
        {
            float length = slide.Length();
            float reach = slide.X == 0 ? reachUpOrDown : reachAside;
            if (length > reach || (best is { } shorter && shorter.Length() <= length))
                return;

            bool isClearOfHud =
                !_keptOut.Overlaps(Moved(whole, slide))
                && !IsCovered(Moved(pressed, slide))
                && !AreMarksCut(Moved(marks, slide));
            Vector2 shift = placed + slide;
            if (isClearOfHud && IsClearOfKeptWhereItSlid(spot, shift) && IsReadWhereItSlid(spot, shift))
                best = slide;
        }
    }

    /// <summary>
    /// Where the marks over the name lie, moved by the shift, which no panel may reach into beyond their round corners:
    /// a quest's mark under the party's cards, over a name just clear of them, reads as the name itself passing under
    /// the cards. A row that holds buttons is tried by its buttons, which may hide while the name is read; a plate of
    /// marks alone is tried by its letters' box.
    /// </summary>
    private static Rect MarksOver(PlateSpot spot, Vector2 shift) =>
        spot.IsMark || spot.Icons.IsEmpty || !spot.Buttons.IsEmpty ? default : Moved(spot.Icons, shift);

    /// <summary>Whether a panel of the HUD, or the room under a button, reaches into the disc of the marks.</summary>
    private bool AreMarksCut(Rect marks)
    {
        if (marks.IsEmpty)
            return false;

        foreach (int cutter in _cutters.Near(marks))
        {
            if (MeetsTheDisc(marks, _cutters.Boxes[cutter]))
                return true;
        }
        return false;
    }

    /// <summary>Where a click lands on the plate's buttons: they are round, and a panel may cover their corners.</summary>
    private static Rect Pressed(Rect buttons) => buttons.IsEmpty ? default : Inner(buttons);

    /// <summary>Whether a panel of the HUD, or the room under one of its buttons, covers some of the box.</summary>
    private bool IsCovered(Rect box) => !box.IsEmpty && _keptOut.Overlaps(box);

    /// <summary>Whether the HUD would cut some of the letters: a panel, the room under a button, or the button's disc.</summary>
    private bool IsCut(Rect letters)
    {
        if (_cutters.Overlaps(letters))
            return true;

        foreach (int button in _buttons.Near(letters))
        {
            if (MeetsTheDisc(_buttons.Boxes[button], letters))
                return true;
        }
        return false;
    }

    /// <summary>Whether the box reaches into the disc, or the oval, that fills the button's box.</summary>
    private static bool MeetsTheDisc(Rect button, Rect box)
    {
        if (!button.Overlaps(box) || button.Width <= 0 || button.Height <= 0)
            return false;

        Vector2 centre = button.Center;
        Vector2 nearest = Vector2.Clamp(centre, box.Min, box.Max);
        Vector2 reach = (nearest - centre) / (button.Size / 2);
        return reach.LengthSquared() < 1;
    }

    private bool IsUnderABubble(PlateSpot spot, Rect words)
    {
        if (spot.IsOwn)
            return false;

        foreach (var (box, depth) in _bubbles)
        {
            if (depth < spot.Depth && LiesOnLetters(box, words))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether an icon over a name kept before it, such as a shopkeeper's button, lies on some of the letters. The
    /// icon is drawn whole over the faded name, which would show cut by it and read as a smudge beside the icon.
    /// </summary>
    private bool IsUnderKeptIcons(PlateSpot spot)
    {
        if (spot.IsMark)
            return false;

        Rect letters = Letters(spot.Words);
        foreach (Rect icons in _keptIconsShown)
        {
            if (MeetsTheDisc(icons, letters))
                return true;
        }
        return false;
    }

    /// <summary>Whether the box lies on some of the letters of the line, and not only on the blank room around them.</summary>
    public static bool LiesOnLetters(Rect box, Rect words) => box.Overlaps(Letters(words));

    private bool IsUnderAHitWord(int spot, Rect words)
    {
        if (_spots[spot].IsOwn)
            return false;

        Rect letters = Letters(words);
        foreach (var (word, fromSpot) in _hitWords)
        {
            if (fromSpot != spot && word.Overlaps(letters))
                return true;
        }
        return false;
    }

    private static bool Overlaps(List<Rect> covers, Rect box)
    {
        foreach (Rect cover in covers)
        {
            if (cover.Overlaps(box))
                return true;
        }
        return false;
    }

    private bool IsPartOfALargerCover(Rect part)
    {
        float size = part.Width * part.Height;
        foreach (Rect cover in _covers)
        {
            bool holds = cover.X <= part.X && cover.Right >= part.Right && cover.Y <= part.Y && cover.Top >= part.Top;
            if (holds && cover.Width * cover.Height > size)
                return true;
        }
        return false;
    }
}
