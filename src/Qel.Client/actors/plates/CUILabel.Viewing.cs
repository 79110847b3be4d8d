using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// The work of every frame: the view test, the choice of text and the placing. It allocates nothing.
public partial class CUILabel
{
    private static readonly ViewLimits NormalView = new(20, new Vector2(-0.2f), new Vector2(1.2f, 1.6f));
    private static readonly ViewLimits WorldBossView = new(40, new Vector2(-1), new Vector2(2));

    /// <summary>The labels of the running pass; one whose object leaves the view leaves the registry meanwhile.</summary>
    private static readonly List<CUILabel> s_listUpdating = [];

    private static readonly List<CUILabel> s_listShown = [];

    private static readonly Comparison<CUILabel> FartherFirst = (a, b) => b.m_fViewDepth.CompareTo(a.m_fViewDepth);

    private static readonly Comparison<CUILabel> RisingWordsLastThenFartherFirst = (a, b) =>
        a.m_blRaisesAWord == b.m_blRaisesAWord ? FartherFirst(a, b) : a.m_blRaisesAWord.CompareTo(b.m_blRaisesAWord);

    /// <summary>Whether a hit word rises from the name, read whole, in this frame.</summary>
    private bool m_blRaisesAWord;

    /// <summary>How far in front of the camera the plate's point was when it was last placed.</summary>
    private float m_fViewDepth;

    public static void UpdateAll()
    {
        s_listUpdating.Clear();
        s_listUpdating.AddRange(s_dicInitedUILabel);
        foreach (var label in s_listUpdating)
            label.IfAlive?.UpdateLabel();

        CollectShownFartherFirst();
        // Also where no names are weighed, as their letters are still read for the clicks.
        if (s_listShown.Count > 0)
            NoteRootShape(s_listShown[0].Node.Parent!.Rect);

        // The hit words rise clear of the player's own name first, so that the names they then pass make way for them.
        LiftHitWordsClear();
        if (CActorMyPlayer.HasInstance)
            FadeCrowdedNames(s_listShown, CActorMyPlayer.s_Instance);

        // A name that made way took its own words along, perhaps onto another's: they rise clear once more.
        LiftHitWordsClear();
        CHudUnitManager.StackSpeechBubbles(s_listShown);
        HideNamesUnderMovedBubbles(s_listShown);
        DrawNearerOverFarther();
    }

    /// <summary>
    /// Lifts the hit words clear of the own and picked names and of one another, and hides those under the HUD.
    /// </summary>
    private static void LiftHitWordsClear()
    {
        CHudDamage.RiseClearOf(OwnOnScreen(s_listShown));
        CHudDamage.HideUnderTheHud();
    }

    /// <summary>The names that hang over the world in this frame, from the farthest to the nearest.</summary>
    private static void CollectShownFartherFirst()
    {
        s_listShown.Clear();
        if (!CUIManager.HasInstance)
            return;

        SceneObject root = CUIManager.s_Instance.m_LabelRoot;
        foreach (var label in s_listUpdating)
        {
            if (label.IfAlive is { Active: true } shown && shown.Node.Parent == root)
                s_listShown.Add(shown);
        }
        s_listShown.Sort(FartherFirst);
    }

    /// <summary>
    /// Where names crowd, the nearer one is drawn over the farther, as the objects themselves are. The hit words are
    /// drawn over them all, as over the hand and the name of a drop in their way: a name read whole comes after the
    /// others while a word rises from it, and a word that a final blow took off its name comes after every name, as
    /// the loot that the blow brings down comes after it.
    /// </summary>
    private static void DrawNearerOverFarther()
    {
        if (s_listShown.Count == 0)
            return;

        SceneObject root = s_listShown[0].Node.Parent!;
        NoteRisingWords();
        s_listShown.Sort(RisingWordsLastThenFartherFirst);
        if (!IsInDrawingOrder(s_listShown, root))
        {
            foreach (var label in s_listShown)
                label.Node.MoveToLast();
        }
        DrawLoneWordsLast(root);
    }

    /// <summary>Marks the names read whole that a hit word rises from now.</summary>
    private static void NoteRisingWords()
    {
        foreach (var label in s_listShown)
            label.m_blRaisesAWord = false;
        foreach (CHudDamage word in CHudDamage.Shown)
        {
            if (word.IsAlive && word.Plate is { CrowdAlpha: >= 1 } plate && !word.LettersShown().IsEmpty)
                plate.m_blRaisesAWord = true;
        }
    }

    /// <summary>
    /// The words that a final blow took off their names hang on the root itself, and are moved after every name, once
    /// one has come after them.
    /// </summary>
    private static void DrawLoneWordsLast(SceneObject root)
    {
        int lone = 0;
        foreach (CHudDamage word in CHudDamage.Shown)
        {
            if (IsLoneOn(word, root))
                lone++;
        }
        if (lone == 0 || AreLoneWordsLast(root, lone))
            return;

        foreach (CHudDamage word in CHudDamage.Shown)
        {
            if (IsLoneOn(word, root))
                word.Node.MoveToLast();
        }
    }

    private static bool IsLoneOn(CHudDamage word, SceneObject root) =>
        word.IsAlive && word.Plate is null && word.Node.Parent == root;

    private static bool AreLoneWordsLast(SceneObject root, int lone)
    {
        var children = root.Children;
        for (int i = children.Count - lone; i < children.Count; i++)
        {
            if (children[i].Get<CHudDamage>() is not { Plate: null })
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the labels, all children of the root, come among its children in their order. One walk over the
    /// children, as asking each label for its place would search them once per label.
    /// </summary>
    private static bool IsInDrawingOrder(List<CUILabel> labels, SceneObject root)
    {
        var children = root.Children;
        int next = 0;
        for (int i = 0; i < children.Count && next < labels.Count; i++)
        {
            // Labels on one object share its place.
            while (next < labels.Count && labels[next].Node == children[i])
                next++;
        }
        return next == labels.Count;
    }

    public void UpdateLabel()
    {
        bool hasWorld = CMainCamera.HasInstance && CUIManager.HasInstance && CActorMyPlayer.HasInstance;
        if (!m_blInited || !hasWorld || m_Target.IfAlive is not { } target)
        {
            ACTIVE = false;
            return;
        }

        // Being told again makes an object without a model ask for it again.
        bool isInView = IsInView(target, CMainCamera.s_Instance, out Vector3 middle);
        bool lacksModel = isInView && !target.m_Resource.IsAlive && !target.m_blInLoading;
        if (isInView != target.InViewport || lacksModel)
            target.InViewport = isInView;

        // A figure left out of the picture leaves no plate over the empty place.
        Active = isInView && m_blInited && !target.OutOfSight && !IsBelowTheScreen(target, middle);
        if (!Active)
            return;

        ChooseText(target, CActorMyPlayer.s_Instance);
        CalcLocalPosition();
        OnPlaced();
    }

    public void CalcLocalPosition()
    {
        if (!m_Target.Exists)
            return;

        Vector3 anchor = m_Target.Transform.Position + Vector3.Up * m_fHeightOffset;
        Vector3 point = CMainCamera.s_Instance.GetCamera().WorldToViewport(anchor);
        m_fViewDepth = point.Z;
        Node.Rect.Offset = new Vector2(point.X - 0.5f, point.Y - 0.5f) * CUIManager.s_Instance.GetCanvasSize();
    }

    /// <summary>The name or its arrows have come or gone.</summary>
    protected virtual void OnTextChanged() { }

    /// <summary>The plate has been placed over its object for this frame.</summary>
    protected virtual void OnPlaced() { }

    /// <param name="middle">Where the middle of the object lies in the view, when that was what told.</param>
    private bool IsInView(CObjectBase target, CMainCamera camera, out Vector3 middle)
    {
        middle = default;
        if (
            camera.IsPlayingDirectCut() || (target.ShowType == CObjectBase.EShowType.ST_QUEST && !target.IsQustObject())
        )
            return false;
        if (target is CActorPet pet)
            return pet.m_OwnerPlayer.Exists && pet.m_OwnerPlayer.InViewport;
        if (target.m_eObjectType is >= OT_OBJECT_AREA and <= OT_OBJECT_DESTROY)
            return true;

        var limits = WorldBossManager.s_Instance.m_bMapIn ? WorldBossView : NormalView;
        Vector3 place = MiddleOf(target);
        middle = camera.GetCamera().WorldToViewport(place);
        return camera.GetCameraTargetDist(place) <= limits.Distance && limits.Contain(middle);
    }

    /// <summary>
    /// The view reaches below the screen so that a figure walking in has its model already, but a plate there would
    /// hang along the bottom edge, over the experience row, for a figure that cannot be seen.
    /// </summary>
    private static bool IsBelowTheScreen(CObjectBase target, Vector3 middle)
    {
        if (target is CActorPet || target.m_eObjectType is >= OT_OBJECT_AREA and <= OT_OBJECT_DESTROY)
            return false;

        return middle.Y < 0;
    }

    private Vector3 MiddleOf(CObjectBase target) => target.Transform.Position + Vector3.Up * (m_fHeightOffset / 2);

    private void ChooseText(CObjectBase target, CActorMyPlayer me)
    {
        if (me.IsAttackTarget(target))
        {
            ShowText(m_strTargetText);
        }
        else if (me.IsSelectedObject(target))
        {
            ShowText(m_strSelectText);
        }
        else if (HidesName(target, me))
        {
            ShowText("");
            RestoreMacroresource();
        }
        else if (m_strText != "")
        {
            ShowText(m_strText);
        }
    }

    private bool HidesName(CObjectBase target, CActorMyPlayer me) =>
        m_eObjectBaseType switch
        {
            OT_ACTOR_MONSTER => true,
            OT_ACTOR_PET => !COption.OutputPetNameTag,
            OT_MY_EXCEPTION when target.IsMyPlayer || ReferenceEquals(this, me.m_UILabelBottom) => false,
            OT_MY_EXCEPTION => !COption.OutputPetNameTag
                && m_Text.Text != CNetData.s_Instance.m_MyPlayer.m_strPlayerName,
            _ => false,
        };

    private void ShowText(string text)
    {
        if (m_Text.Text == text)
            return;

        m_Text.Text = text;
        OnTextChanged();
    }

    /// <summary>How far from the look point, and how far off the screen, an object still counts as seen.</summary>
    private readonly record struct ViewLimits(float Distance, Vector2 Min, Vector2 Max)
    {
        public bool Contain(Vector3 point) =>
            point.Z > 0 && point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
    }
}
