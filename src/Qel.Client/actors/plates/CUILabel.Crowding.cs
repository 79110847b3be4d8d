using System.Runtime.InteropServices;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// Where names crowd, those behind fade, so that the ones in front can be read. The fade is eased, so that names that
// walk past each other do not blink. The names of drops move aside into a list instead. A name that would lie partly
// under the HUD slides clear of it, or goes.
public partial class CUILabel
{
    /// <summary>How much of a name is left while a name in front of it covers it.</summary>
    public const float CrowdedAlpha = 0.2f;

    /// <summary>
    /// How much of a mark with no name is left where it finds no room beside the name in front: a mark is small, and
    /// fainter than this it is not seen at all.
    /// </summary>
    public const float CrowdedMarkAlpha = 0.5f;

    private const float FadeSeconds = 0.2f;

    /// <summary>How wide a figure stands for its height, its broad shoulders and its weapon too.</summary>
    private const float FigureWidth = 0.45f;

    /// <summary>How near to loot or a device a figure stands on it, as a bandit by the ingot at his feet.</summary>
    private const float StandsOnMetres = 1.5f;

    /// <summary>
    /// How near to loot a figure that fights stands by it, as a boar that fights on a step or two from the loot of its
    /// fallen pack: seen from above, its body covers the names that hang there, and it stays while the fight lasts.
    /// </summary>
    private const float FightsByMetres = 3f;

    private static readonly PlateCrowd s_crowd = new();

    /// <summary>
    /// The speech bubbles and emoticons of the last frame on the label root, with how far their speakers stood: the
    /// bubbles are placed after the names, and move little in a frame.
    /// </summary>
    private static readonly List<(Rect Box, float Depth)> s_listBubblesShown = [];
    private static readonly List<(Rect Box, float Depth)> s_listBubblesBefore = [];
    private static readonly List<Rect> s_listOwnShown = [];
    private static readonly List<Vector3> s_listStackedPlaces = [];
    private static readonly Comparison<Rect> LowestFirst = (a, b) => a.Y.CompareTo(b.Y);
    private static bool[] s_isClear = new bool[64];
    private static int s_nCoversFoundIn = -1;

    [Transient]
    private UiGroup? m_CrowdGroup;
    private float m_fCrowdAlpha = 1;
    private int m_nCrowdFrame = -1;

    /// <summary>Whether the figure under the plate stays on one spot, where the names of loot step off it.</summary>
    private FigureStay m_FigureStay;

    /// <summary>1 while the name lies clear of the names in front of it, less while it fades behind them.</summary>
    public float CrowdAlpha => m_fCrowdAlpha;

    /// <summary>
    /// Where the name lies on the label root, or nothing when it shows no text. Its box is centred on the point, and
    /// the lines lie in the box as the alignment puts them: those of a label that hangs from its point run below it.
    /// </summary>
    protected internal virtual Rect CrowdArea()
    {
        if (m_Text.Text == "")
            return default;

        Rect lines = m_Text.TextBounds;
        return new Rect(DrawnPoint + lines.Min, lines.Size);
    }

    /// <summary>
    /// Where the name's point is drawn on the label root: its place over the object, and the lift that its template
    /// gives it.
    /// </summary>
    protected Vector2 DrawnPoint => Node.Rect.Offset + Node.Rect.Shift;

    /// <summary>Where the letters of the name lie on the label root, which the HUD must not cut.</summary>
    protected internal virtual Rect WordsArea() => CrowdArea();

    /// <summary>
    /// Where the letters of the name's own line and of its title over it lie on the label root, each as wide as its
    /// text; empty where the name shows no title.
    /// </summary>
    protected internal virtual (Rect Name, Rect Title) LinesArea() => default;

    /// <summary>Where the buttons over the name lie on the label root, which the HUD must not cover; none here.</summary>
    protected internal virtual Rect ButtonsArea() => default;

    /// <summary>Shows or hides the buttons over the name, which the HUD covers where the name is read; none here.</summary>
    protected internal virtual void ShowButtons(bool isShown) { }

    /// <summary>Where the icons over the name lie on the label root, which are drawn whole; none here.</summary>
    protected internal virtual Rect IconsArea() => default;

    /// <summary>Where the bars under the name lie on the label root, which the HUD must not cut; none here.</summary>
    protected internal virtual Rect BarsArea() => default;

    /// <summary>Where the marks beside the name lie on the label root, such as a warning; none here.</summary>
    protected internal virtual SideMarks MarksArea() => default;

    /// <summary>Where the name, with all that is drawn round it and the marks beside it, lies on the label root.</summary>
    protected internal Rect DrawnArea() => MarksArea().Around(CrowdArea());

    /// <summary>The labels are the shown ones of this frame's pass.</summary>
    private static void FadeCrowdedNames(List<CUILabel> labels, CActorMyPlayer me)
    {
        s_crowd.Clear();
        AddHudCovers();
        foreach (var (box, depth) in s_listBubblesShown)
            s_crowd.AddBubble(box, depth);
        // In a talk's close-up the speaker's name is the one read: it keeps its place over the speaker's head, before
        // the player's own, which makes way for it as any other name would.
        bool isTalk = CMainCamera.s_Instance.HoldsOnASpeaker;
        foreach (var label in labels)
        {
            bool isOwn = label.m_eObjectBaseType == OT_MY_EXCEPTION;
            bool isPicked = !isOwn && label.IsPicked(me);
            PlateAreas areas = label.AreasNow();
            s_crowd.Add(
                areas.Crowd,
                label.m_fViewDepth,
                isOwn || isPicked,
                label.Stacks || (isPicked && !isTalk),
                isTalk ? isPicked : isOwn,
                areas.Words,
                label.ShowsOnlyMarks,
                areas.Buttons,
                areas.Icons,
                areas.Bars,
                areas.Lines,
                label.LastStackShift,
                areas.Marks,
                isPicked && !isTalk ? FigureUnder(label) : default
            );
        }

        AddHitWords(labels);
        AddOwnFigure(labels, me);
        AddActorFigures(labels, me);
        AddMembersPlates(labels, me);

        if (s_isClear.Length < labels.Count)
            Array.Resize(ref s_isClear, labels.Count * 2);
        s_crowd.Arrange(s_isClear);
        Rect speaker = isTalk ? SpeakerFigure(labels, me) : default;
        Rect own = OwnPlateWithRoom(labels, me);
        for (int i = 0; i < labels.Count; i++)
        {
            // The speaker's name, kept over his head, only goes under the HUD, as under a zone's banner that the talk
            // opened by: it comes back whole as it goes, where easing in it showed faint beside the banner.
            bool isSpeaker = isTalk && labels[i].m_eObjectBaseType != OT_MY_EXCEPTION && labels[i].IsPicked(me);
            bool isAtOnce = s_crowd.IsHidden(i) || s_crowd.LiesOnOwn(i) || isSpeaker;
            bool makesWay = LiesOnTheSpeaker(labels[i], me, speaker) || MakesWayForThePicked(labels, i, me);
            float alpha = makesWay ? 0 : AlphaOf(i, labels[i].ShowsOnlyMarks);
            labels[i].FadeTo(alpha, isAtOnce);
            labels[i].ShowButtons(!s_crowd.AreButtonsHidden(i));
            labels[i].Node.Rect.Offset += ShownShift(labels[i], i, isAtOnce, own, me);
            labels[i].NoteStackShift(s_isClear[i] && !s_crowd.IsHidden(i) ? s_crowd.ShiftOf(i) : null);
        }
    }

    /// <summary>The crowd's shift of the name; the picked name's glides there.</summary>
    private static Vector2 ShownShift(CUILabel label, int i, bool isAtOnce, Rect own, CActorMyPlayer me)
    {
        Vector2 shift = s_crowd.ShiftOf(i);
        if (isAtOnce || label.m_eObjectBaseType == OT_MY_EXCEPTION || !label.IsPicked(me))
            return shift;
        return label.GlideTo(shift, PlateCrowd.Letters(label.AreasNow().Words), own);
    }

    /// <summary>
    /// Where the letters and bars of the player's own plate stand as the crowd placed them, with the room that names
    /// keep from them.
    /// </summary>
    private static Rect OwnPlateWithRoom(List<CUILabel> labels, CActorMyPlayer me)
    {
        for (int i = 0; i < labels.Count; i++)
        {
            if (labels[i] is not CHudUnitManager || labels[i].m_Target != me)
                continue;

            PlateAreas areas = labels[i].AreasNow();
            Rect letters = PlateCrowd.Letters(areas.Words);
            Rect own = areas.Bars.IsEmpty || letters.IsEmpty ? letters : Union(letters, areas.Bars);
            // A unit less, so that a name that keeps the room just does not meet it.
            return own.IsEmpty ? own : Moved(own, s_crowd.ShiftOf(i)).Expanded(PlateCrowd.OwnRoom - 1);
        }
        return default;
    }

    /// <summary>
    /// The player's figure, which names keep clear of; in a talk too, as the speaker's name, which is picked, keeps its
    /// place over it.
    /// </summary>
    private static void AddOwnFigure(List<CUILabel> labels, CActorMyPlayer me)
    {
        foreach (var label in labels)
        {
            if (label is not CHudUnitManager || label.m_Target != me)
                continue;

            Rect figure = FigureUnder(label);
            if (!figure.IsEmpty)
                s_crowd.AddFigure(figure);
            return;
        }
    }

    /// <summary>
    /// The other living figures that stand on what a name that stacks names: across a bandit's body the name of the
    /// ingot at his feet would read as his. A figure that only walks past behind a name is left out, so that the names
    /// of loot in a field of strolling boars keep their places, and so is one that walks across the loot, as the name
    /// would step down and back as it passed. One that fights over the loot, turning and stepping about, stands there,
    /// and so does one that fights a step or two beside it, as what is left of a pack after the first of it fell.
    /// </summary>
    private static void AddActorFigures(List<CUILabel> labels, CActorMyPlayer me)
    {
        s_listStackedPlaces.Clear();
        foreach (var label in labels)
        {
            if (label.Stacks && label.m_Target.IfAlive is { } stacked && !label.AreasNow().Crowd.IsEmpty)
                s_listStackedPlaces.Add(stacked.Transform.Position);
            if (label is CHudUnitManager && label.m_Target.IfAlive is CActorBase actor)
                label.m_FigureStay.Follow(actor.Transform.Position);
        }
        if (s_listStackedPlaces.Count == 0)
            return;

        foreach (var label in labels)
        {
            if (label is not CHudUnitManager || label.m_Target.IfAlive is not CActorBase actor)
                continue;
            if (actor == me || !actor.IsAlive() || !label.m_FigureStay.Stays)
                continue;
            // The spot, which holds while the feet step to and fro about it in a fight.
            float near = actor.m_nAttackTargetObjectID != 0 ? FightsByMetres : StandsOnMetres;
            if (!IsNearAStackedPlace(label.m_FigureStay.Spot, near))
                continue;

            Rect figure = FigureUnder(label);
            if (!figure.IsEmpty)
                s_crowd.AddActorFigure(figure);
        }
    }

    /// <summary>
    /// The plates of the party's members, which show their bars under their names: a drop's name that stood there, in
    /// front of the name that fades behind it, would read as the member's.
    /// </summary>
    private static void AddMembersPlates(List<CUILabel> labels, CActorMyPlayer me)
    {
        // Gathered with the figures: where no name stacks, no name keeps off the plates.
        if (s_listStackedPlaces.Count == 0)
            return;

        foreach (var label in labels)
        {
            if (label is not CHudUnitManager || label.m_Target == me || label.m_Target.IfAlive is not CActorPlayer)
                continue;

            PlateAreas areas = label.AreasNow();
            if (!areas.Bars.IsEmpty && !areas.Crowd.IsEmpty)
                s_crowd.AddMemberPlate(areas.Crowd);
        }
    }

    private static bool IsNearAStackedPlace(Vector3 point, float metres)
    {
        foreach (Vector3 place in s_listStackedPlaces)
        {
            if (Vector3.DistanceSquared(point, place) <= metres * metres)
                return true;
        }
        return false;
    }

    /// <summary>Where the speaker of a talk's close-up stands on the label root; empty where no name of his shows.</summary>
    private static Rect SpeakerFigure(List<CUILabel> labels, CActorMyPlayer me)
    {
        foreach (var label in labels)
        {
            if (label is CHudUnitManager && label.m_Target != me && label.IsPicked(me))
                return FigureUnder(label);
        }
        return default;
    }

    /// <summary>
    /// Whether the player's own plate lies on the speaker of a talk's close-up, whom the player watches as he reads: it
    /// fades there, as it would read as the speaker's and hide his robe.
    /// </summary>
    private static bool LiesOnTheSpeaker(CUILabel label, CActorMyPlayer me, Rect speaker)
    {
        if (speaker.IsEmpty || label is not CHudUnitManager || label.m_Target != me)
            return false;
        PlateAreas areas = label.AreasNow();
        return Meets(areas.Crowd, speaker) || Meets(areas.Bars, speaker);
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool Meets(Rect area, Rect other) => !area.IsEmpty && area.Overlaps(other);

    /// <summary>
    /// Where the figure under the plate stands on the label root: from its feet up to where its plate hangs, and as wide
    /// as a stocky figure of that height; empty for a plate over nothing, or seen from under its figure.
    /// </summary>
    internal static Rect FigureUnder(CUILabel plate)
    {
        if (plate.m_Target.IfAlive is not { } target)
            return default;

        Vector3 feetInWorld = target.Transform.Position;
        Vector2 feet = OnRootAt(feetInWorld);
        Vector2 head = OnRootAt(feetInWorld + Vector3.Up * plate.m_fHeightOffset);
        float height = head.Y - feet.Y;
        if (height <= 0)
            return default;

        float width = height * FigureWidth;
        return new Rect(feet.X - (width / 2), feet.Y, width, height);
    }

    /// <summary>Where a point of the world lies on the label root, as a name hung there is placed.</summary>
    private static Vector2 OnRootAt(Vector3 point)
    {
        Vector3 viewport = CMainCamera.s_Instance.GetCamera().WorldToViewport(point);
        return new Vector2(viewport.X - 0.5f, viewport.Y - 0.5f) * CUIManager.s_Instance.GetCanvasSize();
    }

    /// <summary>The hit words now shown, each with the place among the labels of the plate that it rises from.</summary>
    private static void AddHitWords(List<CUILabel> labels)
    {
        foreach (CHudDamage word in CHudDamage.Shown)
        {
            Rect letters = word.IsAlive ? word.LettersShown() : default;
            if (!letters.IsEmpty)
                s_crowd.AddHitWord(OnRoot(letters), PlaceOf(word.Plate, labels));
        }
    }

    private static int PlaceOf(CUILabel? label, List<CUILabel> labels)
    {
        for (int i = 0; i < labels.Count; i++)
        {
            if (ReferenceEquals(labels[i], label))
                return i;
        }
        return -1;
    }

    /// <summary>A name that the HUD would cut goes, as a cut word would be misread; one behind a nearer name fades.</summary>
    private static float AlphaOf(int label, bool isMark)
    {
        if (s_crowd.IsHidden(label))
            return 0;
        if (s_isClear[label])
            return 1;
        return isMark ? CrowdedMarkAlpha : CrowdedAlpha;
    }

    /// <summary>Whether the plate shows icons over its object, but no name.</summary>
    private bool ShowsOnlyMarks => m_Text.Text == "";

    /// <summary>
    /// The covers are found in screen pixels; the names lie on the label root, around its centre. The crowd keeps them
    /// until they are found afresh.
    /// </summary>
    private static void AddHudCovers()
    {
        if (CUIManager.s_Instance.m_LabelRoot.Transform is not UiRect root || root.RootCanvas is not { } canvas)
            return;

        List<Rect> covers = HudCovers.Current();
        if (HudCovers.FoundIn == s_nCoversFoundIn)
            return;

        s_nCoversFoundIn = HudCovers.FoundIn;
        s_crowd.ClearCovers();
        Vector2 centre = root.ScreenRect.Center;
        foreach (Rect cover in covers)
            s_crowd.AddCover(new Rect((cover.Min - centre) / canvas.Scale, cover.Size / canvas.Scale));
        foreach (Rect text in HudCovers.Texts)
            s_crowd.AddTextCover(new Rect((text.Min - centre) / canvas.Scale, text.Size / canvas.Scale));
        Vector2 screenSize = root.ScreenRect.Size / canvas.Scale;
        s_crowd.AddScreenEdges(new Rect(-screenSize / 2, screenSize));
    }

    /// <summary>
    /// Where the player's own plate and caption lie in window pixels, with the name of the one that the player picked,
    /// the lowest first; none while they are not read. A hit word rises over these, which are read in a fight.
    /// </summary>
    private static List<Rect> OwnOnScreen(List<CUILabel> labels)
    {
        s_listOwnShown.Clear();
        CActorMyPlayer? me = CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;
        foreach (var label in labels)
        {
            bool isOwn = label.m_eObjectBaseType == OT_MY_EXCEPTION;
            bool isPicked = !isOwn && me is not null && label.IsPicked(me);
            if ((isOwn || isPicked) && label.CrowdAlpha > 0 && !label.CrowdArea().IsEmpty)
                s_listOwnShown.Add(OnScreen(label.DrawnArea()));
        }
        s_listOwnShown.Sort(LowestFirst);
        return s_listOwnShown;
    }

    /// <summary>A box on the label root, which is centred on the window, in window pixels.</summary>
    protected static Rect OnScreen(Rect area)
    {
        if (area.IsEmpty || LabelRootOnScreen.Now() is not { } root)
            return default;

        return root.Place(area);
    }

    /// <summary>A box in window pixels, on the label root, which is centred on the window.</summary>
    private static Rect OnRoot(Rect screenBox)
    {
        if (CUIManager.s_Instance.m_LabelRoot.Transform is not UiRect root || root.RootCanvas is not { } canvas)
            return default;

        return new Rect((screenBox.Min - root.ScreenRect.Center) / canvas.Scale, screenBox.Size / canvas.Scale);
    }

    /// <summary>The bubbles are forgotten before they are placed anew in each frame.</summary>
    protected static void ForgetBubblesShown()
    {
        s_listBubblesBefore.Clear();
        s_listBubblesBefore.AddRange(s_listBubblesShown);
        s_listBubblesShown.Clear();
    }

    /// <summary>
    /// The names were kept clear of the bubbles where they stood in the last frame. Where a bubble has come or moved
    /// since, each name behind its speaker whose letters it now lies on goes at once: for a frame it would be read cut
    /// by the bubble.
    /// </summary>
    private static void HideNamesUnderMovedBubbles(List<CUILabel> labels)
    {
        if (CollectionsMarshal.AsSpan(s_listBubblesShown).SequenceEqual(CollectionsMarshal.AsSpan(s_listBubblesBefore)))
            return;

        foreach (var label in labels)
        {
            if (label.m_eObjectBaseType == OT_MY_EXCEPTION || label.m_fCrowdAlpha <= 0)
                continue;

            Rect words = label.WordsArea();
            foreach (var (box, depth) in s_listBubblesShown)
            {
                if (depth < label.m_fViewDepth && PlateCrowd.LiesOnLetters(box, words))
                {
                    label.FadeTo(0, isAtOnce: true);
                    break;
                }
            }
        }
    }

    /// <summary>The plate's speech bubble is shown this frame, at that box on the screen.</summary>
    protected void NoteBubbleShown(Rect screenBox)
    {
        Rect box = OnRoot(screenBox);
        if (!box.IsEmpty)
            s_listBubblesShown.Add((box, m_fViewDepth));
    }

    /// <summary>
    /// The names of a heap of loot are read as a list, one above the other. So are those of the gates, towers and
    /// devices of a map, which stand still, often close together: a faded name half under another would read as part
    /// of it.
    /// </summary>
    private bool Stacks => m_eObjectBaseType is OT_DROP_ITEM or OT_OBJECT_DESTROY or OT_OBJECT_INTERACTION;

    /// <summary>
    /// The target, the one that is picked, or a player who has struck the player. It is read after the player's own
    /// name, and steps up or down into free room over its head rather than fade behind it: in a fight the two stand
    /// close together, and the player must see who strikes before choosing a target.
    /// </summary>
    private bool IsPicked(CActorMyPlayer me) =>
        !IsWorkedBy(me) && (me.IsAttackTarget(m_Target) || me.IsSelectedObject(m_Target) || IsAttackerOf(me));

    /// <summary>
    /// Whether the player works the object, such as a vein that he mines. He stands at it, often in front of it, and
    /// its name, slid up or down the least way as a target's is, would hang on his own plate and read as his title. It
    /// stacks as the map's other devices do instead: wholly clear of his plate and off his figure.
    /// </summary>
    private bool IsWorkedBy(CActorMyPlayer me) =>
        me.m_sOperateInfo.On && ReferenceEquals(me.m_sOperateInfo.m_Target, m_Target);

    private bool IsAttackerOf(CActorMyPlayer me) => m_Target is CActorPlayer player && me.GetPkPlayer(player.m_nID);

    /// <summary>
    /// A name that was not shown in the last frame takes its alpha at once, and so does one that the HUD would cut, or
    /// that goes behind the player's own name or labels: while it faded, it would be read cut, or across them.
    /// </summary>
    private void FadeTo(float alpha, bool isAtOnce)
    {
        bool wasShown = m_nCrowdFrame == Clock.FrameNumber - 1;
        m_nCrowdFrame = Clock.FrameNumber;
        float step = Clock.Delta / FadeSeconds * (1 - CrowdedAlpha);
        m_fCrowdAlpha = wasShown && !isAtOnce ? MoveTowards(m_fCrowdAlpha, alpha, step) : alpha;

        m_CrowdGroup ??= Node.Get<UiGroup>() ?? Node.Add(new UiGroup());
        m_CrowdGroup.Alpha = m_fCrowdAlpha;
    }

    private static float MoveTowards(float from, float to, float step) =>
        from < to ? MathF.Min(from + step, to) : MathF.Max(from - step, to);
}
