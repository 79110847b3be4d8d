using static Qel.CObjectAlpha;

namespace Qel;

// Fading out what stands between the camera and the player, and finding the weather under the player.
public partial class CMainCamera
{
    private const float OccluderInterval = 0.33f;
    private const float FallingProbeLength = 10;

    /// <summary>Further than a frame's walk or ease: the camera or the player was put somewhere else.</summary>
    private const float JumpDistance = 1;

    /// <summary>Nearer than this to where the last pass saw from, the view has come to rest there.</summary>
    private const float RestDistance = 0.05f;

    /// <summary>
    /// The share of the figure's points that an object must hide to be taken out of the way: a leg, an arm or a
    /// shoulder is more. Once out of the way it stays so while it would hide any of them, so that a hero walking along
    /// its edge does not see it come and go.
    /// </summary>
    private const float HiddenShareToFade = 0.05f;

    /// <summary>The points of the figure that the camera looks at, taken afresh at every pass.</summary>
    [Transient]
    private readonly FigurePoints m_Figure = new();

    /// <summary>The points of the hero whom a talk's close-up frames beside the speaker, taken at the same passes.</summary>
    [Transient]
    private readonly FigurePoints m_FramedHero = new();

    /// <summary>The figures whom scenery must not hide at this pass: one, or a speaker and the hero.</summary>
    [Transient]
    private readonly List<FigurePoints> m_listWatched = [];

    public bool m_blUpdateFallingFX;
    public float m_fObjectAlphaDegrees = -15;

    /// <summary>How far behind the camera occluders are looked for, and how far from the player they stay on.</summary>
    public float m_fObjectAlphaDirOffset = 30;
    public bool m_blForcedUpdateObjectAlpha;

    private readonly List<CObjectAlpha> m_listObjectAlpha = [];
    private readonly List<CObjectAlpha> m_listObjectAlphaGoingIn = [];
    private readonly List<CObjectAlpha> m_listObjectAlphaGoingOut = [];
    private readonly List<CObjectAlpha> m_listActive = [];
    private readonly List<CFallingFX> m_listFallingFX = [];
    private readonly List<CFallingFX> m_listFallingActive = [];

    /// <summary>The faders within range at this pass: any of them may reach over a part of the figure.</summary>
    private readonly List<CObjectAlpha> m_listNear = [];

    [Transient]
    private readonly List<RayHit> m_listHits = [];
    private float m_fUpdateObjectAlpha;
    private Vector3 m_vPassPos;
    private Vector3 m_vPassTarget;

    public bool ForcedUpdateObjectAlpha
    {
        set => m_blForcedUpdateObjectAlpha = value;
    }

    public void AddObjectAlphaGoingIn(CObjectAlpha _alpha) => AddOnce(m_listObjectAlphaGoingIn, _alpha);

    public void AddObjectAlphaGoingOut(CObjectAlpha _alpha) => AddOnce(m_listObjectAlphaGoingOut, _alpha);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    private void StepFades()
    {
        m_listObjectAlphaGoingIn.RemoveAll(fader => !fader.IsAlive || fader.AlphaStep != EAlphaStep.AS_GOING_IN);
        m_listObjectAlphaGoingIn.ForEach(fader => fader.OnGoingIn());
        m_listObjectAlphaGoingOut.RemoveAll(fader => !fader.IsAlive || fader.AlphaStep != EAlphaStep.AS_GOING_OUT);
        m_listObjectAlphaGoingOut.ForEach(fader => fader.OnGoingOut());
    }

    private void ForgetFades()
    {
        m_listObjectAlpha.Clear();
        m_listObjectAlphaGoingIn.Clear();
        m_listObjectAlphaGoingOut.Clear();
        m_listActive.Clear();
    }

    private void UpdateOccluders()
    {
        // A camera held on a talking partner does not follow the player, so the player standing still says nothing.
        // Nor does he while the view still moves: it eases on after his last step, and follows him where a blow, a
        // skill or the server set him down, and what comes between there was never looked for.
        bool standsStill =
            Me is { IsMoved: false } me
            && ReferenceEquals(m_Target, me.Transform)
            && !LooksAtHoldPoint
            && !HasMovedSincePass(RestDistance);
        bool isDue = !standsStill && Clock.RealTime - m_fUpdateObjectAlpha >= OccluderInterval;
        if (!isDue && !m_blForcedUpdateObjectAlpha && !HasMovedSincePass(JumpDistance))
            return;

        SwitchFadersByRange();
        if (m_blUpdateFallingFX)
            UpdateFallingEffects();
        FadeOccluders();
        m_fUpdateObjectAlpha = Clock.RealTime;
        m_blForcedUpdateObjectAlpha = false;
        m_vPassPos = m_vCurrPos;
        m_vPassTarget = m_vCurrTarget;
    }

    /// <summary>
    /// Whether the view stands further than the distance from where it stood at the last pass: beyond a jump, as after
    /// a warp, a map's arrival, a revive or a turn, a player standing still there would otherwise keep whatever the last
    /// pass saw from the old place, and the pass runs at once.
    /// </summary>
    private bool HasMovedSincePass(float distance) =>
        Vector3.Distance(m_vCurrPos, m_vPassPos) > distance
        || Vector3.Distance(m_vCurrTarget, m_vPassTarget) > distance;

    private void SwitchFadersByRange()
    {
        m_listNear.Clear();
        // By index, since showing a fader may create further ones below it.
        for (int i = 0; i < s_listObjectAlpha.Count; i++)
        {
            var fader = s_listObjectAlpha[i];
            bool isNear = Vector3.Distance(fader.Transform.Position, m_vCurrTarget) <= m_fObjectAlphaDirOffset;
            fader.Node.SetActive(isNear || IsPlayingDirectCut());
            if (isNear)
                m_listNear.Add(fader);
        }
    }

    private void UpdateFallingEffects()
    {
        var down = new Ray(m_vCurrTarget, -Vector3.Up);
        Physics.CastAll(down, FallingProbeLength, Layers.Mask("InGameFalling"), m_listHits);
        foreach (var hit in m_listHits)
        {
            if (hit.Node.Get<CFallingFX>() is not { } weather)
                continue;
            weather.On = true;
            m_listFallingActive.Add(weather);
            AddOnce(m_listFallingFX, weather);
        }

        foreach (var weather in m_listFallingFX)
        {
            if (weather.IsAlive && weather.On && !m_listFallingActive.Contains(weather))
                weather.On = false;
        }
        m_listFallingActive.Clear();
    }

    private void FadeOccluders()
    {
        Vector3 sight = m_vCurrTarget - m_vCurrPos;
        Vector3 direction = sight.Normalized;
        var ray = new Ray(m_vCurrPos - direction * m_fObjectAlphaDirOffset, direction);
        TakeWatchedFigures(sight);

        // The ray finds what lies across his middle; the figure's points find what hangs over his other parts.
        Physics.CastAll(ray, sight.Length() + m_fObjectAlphaDirOffset, Layers.Mask(AlphaLayer), m_listHits);
        foreach (var hit in m_listHits)
        {
            if (hit.Node.Get<CObjectAlpha>() is { } fader)
                FadeIfInTheWay(fader, ray.Origin, direction);
        }
        foreach (var fader in m_listNear)
            FadeIfInTheWay(fader, ray.Origin, direction);

        foreach (var fader in m_listObjectAlpha)
        {
            if (fader.IsAlive && fader.On && !m_listActive.Contains(fader))
                fader.On = false;
        }
        m_listActive.Clear();
    }

    /// <summary>
    /// Takes the points of whom the view is on. A talk's close-up looks between the speaker and the hero, and lower:
    /// their own middles are what count, and a roof over the hero alone hides him as much as one over both.
    /// </summary>
    private void TakeWatchedFigures(Vector3 sight)
    {
        m_listWatched.Clear();
        CObjectBase? figure = FollowedFigure;
        m_Figure.Take(figure, figure is null ? m_vCurrTarget : MiddleOf(figure), sight);
        m_listWatched.Add(m_Figure);
        if (figure is CActorMyPlayer me)
            WatchFoes(me, sight);
        if (FramedHero is { OutOfSight: false } hero)
        {
            m_FramedHero.Take(hero, MiddleOf(hero), sight);
            m_listWatched.Add(m_FramedHero);
        }
    }

    private Vector3 MiddleOf(CObjectBase figure) => figure.Transform.Position + Vector3.Up * m_fBaseCamHeight;

    /// <summary>Whom the view is on: the player it follows, or the speaker it holds on.</summary>
    private CObjectBase? FollowedFigure
    {
        get
        {
            if (LooksAtHoldPoint)
                return m_HoldSpeaker.IfAlive;
            return Me is { } me && ReferenceEquals(m_Target, me.Transform) ? me : null;
        }
    }

    private void FadeIfInTheWay(CObjectAlpha fader, Vector3 rayStart, Vector3 sight)
    {
        if (m_listActive.Contains(fader) || !Occludes(fader, rayStart, sight))
            return;
        if (!fader.On)
            fader.On = true;
        AddOnce(m_listObjectAlpha, fader);
        m_listActive.Add(fader);
    }

    /// <summary>
    /// Whether the object hides the middle of the figure, or a part of it. The box that the ray hits is only an
    /// outline: the sight of a player just beyond a fountain passes through its box high over the basin, and the
    /// fountain stays.
    /// </summary>
    private bool Occludes(CObjectAlpha fader, Vector3 rayStart, Vector3 sight)
    {
        // Whatever stands on the camera's side is looked for behind the camera too; what stands beyond him only
        // reaches over him. The camera's own sight counts as well: the lines from far behind it pass a metre or more
        // beside a roof that it looks down through, when the figure stands off the middle of the picture.
        // Where a zoom's ease is taking the eye counts too: the pass that the zoom's first step sets off would
        // otherwise leave a crown that the eye is coming up against in its face until the next pass.
        bool standsBefore = StandsBefore(fader, sight);
        bool eyeEases = Vector3.Distance(m_vRestPos, m_vCurrPos) > RestDistance;
        Vector3 restStart = m_vRestPos - (m_vCurrTarget - m_vRestPos).Normalized * m_fObjectAlphaDirOffset;
        foreach (var figure in m_listWatched)
        {
            if (HidesFrom(fader, m_vCurrPos, figure) || standsBefore && HidesFrom(fader, rayStart, figure))
                return true;
            if (
                eyeEases
                && (HidesFrom(fader, m_vRestPos, figure) || standsBefore && HidesFrom(fader, restStart, figure))
            )
                return true;
        }
        return false;
    }

    private static bool HidesFrom(CObjectAlpha fader, Vector3 eye, FigurePoints figure)
    {
        if (!fader.MayCross(eye, figure.Middle, figure.Reach))
            return false;
        if (fader.Crosses(eye, figure.Middle))
            return true;

        var points = figure.Points;
        int needed = fader.On ? 1 : Math.Max(1, (int)MathF.Ceiling(points.Count * HiddenShareToFade));
        int hidden = 0;
        foreach (var point in points)
        {
            if (fader.Crosses(eye, point) && ++hidden == needed)
                return true;
        }
        return false;
    }

    // The angle in radians is itself the limit for the cosine, which takes in a little more than the near half.
    private bool StandsBefore(CObjectAlpha fader, Vector3 sight) =>
        Vector3.Dot(sight.Flat.Normalized, (m_vCurrTarget - fader.Position).Flat.Normalized)
        > m_fObjectAlphaDegrees * Maths.ToRadians;
}
