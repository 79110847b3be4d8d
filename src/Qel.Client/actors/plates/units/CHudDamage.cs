namespace Qel;

/// <summary>
/// The word for a kind of hit, which rises and fades. The amount is never shown. A word that would rise through the
/// player's own name and bars starts over them instead: both must be read in a fight. Words that land together stack
/// up rather than cover each other, and a word by the screen's side slides in, or stops rising under its top, to be
/// read whole.
/// </summary>
public sealed class CHudDamage : CHudUnit
{
    public const string c_strPath = "UI/HudDamage";

    /// <summary>How far the template moves a word over its life, in the labels' units.</summary>
    private const float RiseHeight = 44;

    private const float Gap = 2;

    /// <summary>The room kept between a word and the screen's sides and top, in the labels' units.</summary>
    private const float EdgeGap = 4;

    /// <summary>Below this, a fading word no longer hides the names that it passes.</summary>
    private const float FaintAlpha = 0.3f;

    /// <summary>The words shown now, wherever they hang: the word of a final blow has left its plate.</summary>
    private static readonly List<CHudDamage> s_listShown = [];

    /// <summary>Where the words placed so far in this frame are seen, in window pixels; newer words are placed first.</summary>
    private static readonly List<Rect> s_listLanded = [];

    public SceneObject m_Miss;
    public SceneObject m_Critical;
    public SceneObject m_Excellent;
    public SceneObject m_Nice;
    public SceneObject m_Good;
    public Label m_Damage;

    [Transient]
    private Label? m_ShownWord;

    [Transient]
    private UiGroup? m_SeenGroup;

    /// <summary>Whether a picture of the HUD lies over the word now, which hides it until it has risen clear.</summary>
    private bool m_blUnderTheHud;

    /// <summary>
    /// Whether the word has risen to the screen's top over newer words, with no room left there to be read apart from
    /// them, which hides it: the newer hits are the ones to read.
    /// </summary>
    private bool m_blCrowdedOut;

    /// <summary>The words shown now; one may have ended since the last frame.</summary>
    internal static List<CHudDamage> Shown => s_listShown;

    /// <summary>The plate that the word rises from, or none once a final blow has taken it off.</summary>
    internal CHudUnitManager? Plate => m_HudUnitManager;

    /// <summary>
    /// Where the word's letters are drawn now, in window pixels; nothing once it has all but faded, when it hides no
    /// more than a shadow would.
    /// </summary>
    internal Rect LettersShown()
    {
        if (m_blUnderTheHud || m_blCrowdedOut || m_ShownWord is not { Node.IsActiveInScene: true } word)
            return default;
        if (word.Node.Parent?.Get<UiGroup>() is { Alpha: < FaintAlpha })
            return default;
        return LettersOnScreen(word);
    }

    public override string GetResPath() => c_strPath;

    public void SetDamage(int nDamage, EDamageType eDamageType, bool bShowDamageType, bool bShowDamageValue)
    {
        if (!bShowDamageType)
            return;

        if (WordFor(eDamageType) is not { } word)
        {
            RestoreResource();
            return;
        }

        word.SetActive(true);
        m_ShownWord = word.Get<Label>();
        if (!s_listShown.Contains(this))
            s_listShown.Add(this);
    }

    /// <summary>
    /// Lifts each shown word whose rise would pass over one of the boxes, the player's own name with its bars and the
    /// caption under the feet, in window pixels, to just over it. The boxes come from the lowest up, so that a word
    /// lifted over one is lifted again over the next if it would now rise through that. A word is only ever lifted, so
    /// that it never sinks back through the name while the two move.
    /// Words that land together on one spot would read as one, so each also rises over the letters of the
    /// words that landed after it: a burst of hits stacks up, the newest where it landed and the older ones over it,
    /// and as they all rise alike they keep apart. A word by the screen's side first slides in to lie whole on it, and
    /// one that reaches the screen's top stops its rise there, the one move down.
    /// </summary>
    public static void RiseClearOf(List<Rect> ownLowestFirst)
    {
        s_listShown.RemoveAll(word => !word.IsAlive);
        s_listLanded.Clear();
        for (int i = s_listShown.Count - 1; i >= 0; i--)
            s_listShown[i].RiseClear(ownLowestFirst, s_listLanded);
        s_listLanded.Clear();
    }

    /// <summary>
    /// Hides each shown word whose letters lie under a cover: the HUD's pictures, the notices and the banners are drawn
    /// over the words, and a word seen through a notice's band reads as part of its line. A word shows again once it
    /// has risen clear.
    /// </summary>
    public static void HideUnderTheHud()
    {
        if (s_listShown.Count == 0 || !CUIManager.HasInstance)
            return;

        List<Rect> covers = HudCovers.Current();
        foreach (var word in s_listShown)
            word.HideIfUnder(covers);
    }

    private void HideIfUnder(List<Rect> covers)
    {
        if (m_ShownWord is not { Node.IsActiveInScene: true } word)
            return;

        m_blUnderTheHud = BubbleSlide.IsCovered(LettersOnScreen(word), covers);
        ShowUnlessHidden();
    }

    private void ShowUnlessHidden() => Seen.Alpha = m_blUnderTheHud || m_blCrowdedOut ? 0 : 1;

    private UiGroup Seen => m_SeenGroup ??= Node.Get<UiGroup>() ?? Node.Add(new UiGroup());

    /// <summary>
    /// The least lift that brings a word's letters, and all of their rise still to come, over the box; 0 for a word
    /// that never meets it.
    /// </summary>
    private static float LiftOver(Rect letters, float rise, Rect box)
    {
        var path = letters with { Height = letters.Height + rise };
        return box.IsEmpty || !path.Overlaps(box) ? 0 : box.Top + Gap - letters.Y;
    }

    /// <summary>Moves out of its plate, and stays where it is on the screen.</summary>
    public void LeavePlate()
    {
        if (m_HudUnitManager is not { } plate)
            return;

        Node.SetParent(plate.Node.Parent);
        Node.Rect.AnchorMin = Node.Rect.AnchorMax = plate.Rect.AnchorMin;
        Position += plate.Rect.Offset + plate.Rect.Shift;
        m_HudUnitManager = null;
    }

    /// <summary>The template's animation has ended.</summary>
    public void OnComplete() => Leave();

    public override void RestoreResource()
    {
        s_listShown.Remove(this);
        m_ShownWord = null;
        m_blUnderTheHud = false;
        m_blCrowdedOut = false;
        ShowUnlessHidden();
        HideWords();
        base.RestoreResource();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideWords();
    }

    /// <summary>
    /// Lifts the word over the own boxes that its rise would pass and over the letters of the words that landed after
    /// it, then adds its own letters to those, when they are seen. A lift clears a box for good, as the word only
    /// rises, so the search ends once a pass over all of them lifts no more.
    /// </summary>
    private void RiseClear(List<Rect> own, List<Rect> landed)
    {
        if (m_ShownWord is not { Node.IsActiveInScene: true } word || Node.Rect.RootCanvas is not { } canvas)
            return;

        Rect letters = LettersOnScreen(word);
        float slide = SlideOnScreen(letters, EdgeGap * canvas.Scale);
        letters = letters with { X = letters.X + slide };
        float rise = RiseHeight * canvas.Scale;
        float start = letters.Y;
        bool isLifted;
        do
        {
            isLifted = false;
            foreach (Rect box in own)
                isLifted |= Lift(ref letters, rise, box);
            foreach (Rect other in landed)
                isLifted |= Lift(ref letters, 0, other);
        } while (isLifted);

        // Over a tall monster seen close the word would rise out of the window's top, so it stops its rise there.
        float drop = Math.Min(0, Display.Size.Y - (EdgeGap * canvas.Scale) - letters.Top);
        letters = letters with { Y = letters.Y + drop };
        m_blCrowdedOut = drop < 0 && landed.Exists(other => other.Overlaps(letters));
        ShowUnlessHidden();
        if (slide != 0 || letters.Y != start)
            Position += new Vector2(slide, letters.Y - start) / canvas.Scale;
        if (!LettersShown().IsEmpty)
            landed.Add(letters);
    }

    /// <summary>
    /// How far the letters slide along to lie whole on the screen, as a word cut at its edge reads as another; 0 for
    /// letters on it, or too wide for it.
    /// </summary>
    private static float SlideOnScreen(Rect letters, float gap)
    {
        float width = Display.Size.X;
        if (letters.Width + (2 * gap) > width)
            return 0;
        if (letters.X < gap)
            return gap - letters.X;
        return Math.Min(0, width - gap - letters.Right);
    }

    /// <summary>Moves the letters over the box, if their rise would pass it; whether they moved.</summary>
    private static bool Lift(ref Rect letters, float rise, Rect box)
    {
        float lift = LiftOver(letters, rise, box);
        if (lift <= 0)
            return false;

        letters = letters with { Y = letters.Y + lift };
        return true;
    }

    /// <summary>Where the word's letters are drawn now, in window pixels, with the rise and the swell so far.</summary>
    private static Rect LettersOnScreen(Label word)
    {
        Rect letters = word.TextBounds;
        Vector2 a = word.Rect.LocalToScreen(letters.Min);
        Vector2 b = word.Rect.LocalToScreen(letters.Max);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private SceneObject? WordFor(EDamageType type) =>
        type switch
        {
            EDamageType.DT_CRITICAL => m_Critical,
            EDamageType.DT_EXCELLENT => m_Excellent,
            EDamageType.DT_NICE => m_Nice,
            EDamageType.DT_GOOD => m_Good,
            EDamageType.DT_MISS => m_Miss,
            _ => null,
        };

    private void HideWords() =>
        new[] { m_Miss, m_Critical, m_Excellent, m_Nice, m_Good, m_Damage.Node }.SetAllActive(false);
}
