using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>How long a hand rests on what it is about to click, and how long its press lasts.</summary>
    private const float HandRestSeconds = 0.3f;
    private const float HandPressSeconds = 0.15f;

    /// <summary>
    /// The names over the world that show cut: their letters, where they are drawn and less their blank margins, reach
    /// under a panel or a text of the HUD or a popup's panel, into a button's disc, or off the screen. Each is told by
    /// its text and what cuts it. A name may lie over a button's box, which is round, and be read beside its rim.
    /// </summary>
    public List<string> NamesShownCut()
    {
        Vector2 screen = Display.Size;
        float scale = CUIManager.s_Instance.m_Canvas.Scale;
        var panels = HudCovers.Now().Where(cover => !IsButton(cover, scale));
        var buttons = HudCovers.Now().Where(cover => IsButton(cover, scale)).ToList();
        var popups = PopupVeil.Shown.Select(veil => veil.Panel?.ScreenRect ?? default);
        var texts = HudCovers.Texts.Where(text => !HudCovers.Now().Exists(cover => Holds(cover, text)));
        var covers = panels.Concat(texts).Concat(popups).ToList();
        var cut = new List<string>();
        foreach (var name in All<CUILabel>(CUIManager.s_Instance.m_LabelRoot.Get<UiUnderlay>()))
        {
            if (!name.Active || name.CrowdAlpha <= 0 || name.GetLabelText() == "")
                continue;

            foreach (Label line in LinesOf(name))
            {
                Rect letters = LettersOf(line);
                string text = $"\"{line.PlainText}\" at {letters.Min}, alpha {name.CrowdAlpha:0.00},";
                if (covers.Find(cover => cover.Overlaps(letters)) is { IsEmpty: false } cover)
                    cut.Add($"{text} lies under {cover}");
                else if (buttons.Find(button => MeetsTheDisc(button, letters)) is { IsEmpty: false } button)
                    cut.Add($"{text} lies under the button at {button}");
                else if (letters.X < 0 || letters.Y < 0 || letters.Right > screen.X || letters.Top > screen.Y)
                    cut.Add($"{text} runs off the screen");
            }
        }
        return cut;
    }

    /// <summary>
    /// The names over the world whose letters lie under the band of a banner that shows (a zone's name, a new level or
    /// skill, rewards), each told by its text and the band. Through the wash a name would read cut, or as one with the
    /// banner's title.
    /// </summary>
    public List<string> NamesUnderBanners()
    {
        var bands = ToastClearance
            .Shown.Where(banner => !banner.IsUnseen)
            .Select(banner => banner.Rect.ScreenRect)
            .ToList();
        var under = new List<string>();
        foreach (var name in All<CUILabel>(CUIManager.s_Instance.m_LabelRoot.Get<UiUnderlay>()))
        {
            if (!name.Active || name.CrowdAlpha <= 0 || name.GetLabelText() == "")
                continue;

            foreach (Label line in LinesOf(name))
            {
                Rect letters = LettersOf(line);
                if (bands.Find(band => band.Overlaps(letters)) is { IsEmpty: false } band)
                    under.Add($"\"{line.PlainText}\" at {letters.Min} lies under the banner at {band}");
            }
        }
        return under;
    }

    /// <summary>
    /// The quest marks over townspeople that lie on the letters of another townsperson's name that shows, even faded,
    /// each told by both names. A mark there would be read as the other's.
    /// </summary>
    public List<string> QuestMarksOverOtherNames()
    {
        var names = All<CHudUnitManager>(CUIManager.s_Instance.m_LabelRoot.Get<UiUnderlay>())
            .Where(name => name is { Active: true, CrowdAlpha: > 0, m_Target: CActorNpcNormal })
            .ToList();
        var over = new List<string>();
        foreach (var marked in names)
        {
            if (QuestMarkOf(marked) is not { } mark)
                continue;

            foreach (var other in names.Where(other => other != marked))
            {
                foreach (Label line in LinesOf(other).Where(line => LettersOf(line).Overlaps(mark)))
                    over.Add($"The mark over \"{marked.GetLabelText()}\" at {mark.Min} lies on \"{line.PlainText}\"");
            }
        }
        return over;
    }

    /// <summary>
    /// Whether the plate's quest mark, where it shows, lies on the bars under the player's own name: the disc, not the
    /// blank corners of its box, as the bars are drawn to their edges.
    /// </summary>
    public static bool QuestMarkLiesOnOwnBars(CHudUnitManager plate)
    {
        if (plate is not { Active: true, CrowdAlpha: > 0 } || QuestMarkOf(plate) is not { } mark)
            return false;
        if (CActorMyPlayer.s_Instance.HudUnitManager?.HudBar is not { Node.IsActiveInScene: true } bars)
            return false;

        return MeetsTheDisc(mark, bars.Node.Rect.ScreenRect);
    }

    /// <summary>Where a plate's quest mark or quest button is drawn, if it shows one.</summary>
    private static Rect? QuestMarkOf(CHudUnitManager plate)
    {
        foreach (var type in (ReadOnlySpan<CHudUnitManager.EHUD_TYPE>)[HT_QUEST_BUTTON, HT_QUEST_MARK])
        {
            if (
                plate.FindUnit<CHudUnit>(type)?.Node.FindBelow<Image>() is
                { Enabled: true, Node.IsActiveInScene: true } icon
            )
                return icon.Rect.ScreenRect;
        }
        return null;
    }

    /// <summary>The button of this kind over an NPC's name, if it wears one.</summary>
    public static CHudButton? IconOver(CActorNpcNormal npc, CHudUnitManager.EHUD_TYPE type) =>
        npc.HudUnitManager?.FindUnit<CHudButton>(type);

    /// <summary>Clicks a button over a name as a hand does: the pointer comes to it, rests, and presses a moment.</summary>
    public void ClickLikeAHand(CHudButton icon)
    {
        MoveMouse(((UiRect)icon.m_Button.Transform).ScreenRect.Center);
        Wait(HandRestSeconds);
        Hold(icon.m_Button, HandPressSeconds);
    }

    /// <summary>Clicks a window pixel as a hand does, while what was there may move on or go.</summary>
    public void ClickLikeAHand(Vector2 point)
    {
        MoveMouse(point);
        Wait(HandRestSeconds);
        Hold(point, HandPressSeconds);
    }

    /// <summary>How far the crowd has moved the name from where it hangs over its object; the name stays where it is.</summary>
    public static Vector2 ShiftOf(CUILabel name)
    {
        Vector2 offset = name.Node.Rect.Offset;
        name.CalcLocalPosition();
        Vector2 home = name.Node.Rect.Offset;
        name.Node.Rect.Offset = offset;
        return offset - home;
    }

    /// <summary>
    /// Frames as the window runs them, each one drawn: the HUD's drawing tells the names when something of it has moved.
    /// Elsewhere a scenario draws only its shots.
    /// </summary>
    public void FramesDrawn(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Frames(1);
            Ui.BuildDrawLists();
        }
    }

    private static bool IsButton(Rect cover, float scale) =>
        Math.Max(cover.Width, cover.Height) <= PlateCrowd.ButtonSize * scale;

    /// <summary>Whether the box reaches into the oval that fills the button's box.</summary>
    private static bool MeetsTheDisc(Rect button, Rect box)
    {
        Vector2 centre = button.Center;
        Vector2 reach = (Vector2.Clamp(centre, box.Min, box.Max) - centre) / (button.Size / 2);
        return button.Overlaps(box) && reach.LengthSquared() < 1;
    }

    /// <summary>A text on a picture is read with it, as a button's caption is.</summary>
    private static bool Holds(Rect picture, Rect text) =>
        picture.X <= text.X && picture.Right >= text.Right && picture.Y <= text.Y && picture.Top >= text.Top;

    private static IEnumerable<Label> LinesOf(CUILabel name)
    {
        yield return name.m_Text;
        if (
            name is CHudUnitManager plate
            && plate.FindUnit<CHudLabel>(HT_TITLE) is { Node.IsActiveInScene: true } title
        )
            yield return title.m_Text;
    }

    /// <summary>Each line of the plate where its letters are drawn, less the blank room over and under them.</summary>
    public static IEnumerable<Rect> LettersOnScreen(CUILabel plate)
    {
        var root = LabelRootOnScreen.Now()!.Value;
        // Half a pixel more, for rounding.
        var margin = (new Vector2(PlateCrowd.LetterSlack, PlateCrowd.Slack) * root.Scale) + new Vector2(0.5f);
        foreach (Rect line in plate.LetterLines())
        {
            Rect box = root.Place(line);
            yield return new Rect(box.Min + margin, box.Size - (2 * margin));
        }
    }

    /// <summary>A line of a name is centred in its box, as wide as its text.</summary>
    public static Rect LettersOf(Label line)
    {
        Rect box = line.Rect.ScreenRect;
        float scale = line.Rect.RootCanvas!.Scale;
        // Half a pixel more, for rounding.
        var margin = (new Vector2(PlateCrowd.LetterSlack, PlateCrowd.Slack) * scale) + new Vector2(0.5f);
        var size = new Vector2(line.PreferredWidth * scale, box.Height) - (2 * margin);
        return new Rect(box.Center - (size / 2), size);
    }
}
