using static Qel.CObjectAlpha;

namespace Qel;

// Fading out what stands between the camera and the player, and finding the weather under the player.
public partial class CMainCamera
{
    private const float OccluderInterval = 0.33f;
    private const float FallingProbeLength = 10;

    /// <summary>Further than a frame's walk or ease: the camera or the player was put somewhere else.</summary>
    private const float JumpDistance = 1;

    /// <summary>How far a grown person's head is above the point that the camera looks at.</summary>
    private const float HeadAboveFocus = 0.75f;

    /// <summary>
    /// Heights of the points across the player's body, from his knees to his shoulders, from the point that the camera
    /// looks at, which is his middle.
    /// </summary>
    private static readonly float[] s_aBodyHeights = [-0.55f, -0.25f, 0, 0.3f, 0.5f];

    /// <summary>How far across the view the body's points lie from his middle: well inside his outline, either side.</summary>
    private static readonly float[] s_aBodySides = [-0.22f, 0, 0.22f];

    /// <summary>
    /// How many of the body's points an object must hide to be in the way: a third. A crown over half of him hides
    /// that many, since his cape and shield reach beyond the points; a spire over one leg, or a basin's rim over his
    /// feet, hides fewer.
    /// </summary>
    private static readonly int s_nBodyPointsToFade = s_aBodyHeights.Length * s_aBodySides.Length / 3;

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
        bool standsStill = Me is { IsMoved: false } me && ReferenceEquals(m_Target, me.Transform) && !LooksAtHoldPoint;
        bool isDue = !standsStill && Clock.RealTime - m_fUpdateObjectAlpha >= OccluderInterval;
        if (!isDue && !m_blForcedUpdateObjectAlpha && !HasJumped())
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
    /// Whether the view stands elsewhere than at the last pass, as after a warp, a map's arrival, a revive or a turn.
    /// A player standing still there would otherwise keep whatever the last pass saw from the old place.
    /// </summary>
    private bool HasJumped() =>
        Vector3.Distance(m_vCurrPos, m_vPassPos) > JumpDistance
        || Vector3.Distance(m_vCurrTarget, m_vPassTarget) > JumpDistance;

    private void SwitchFadersByRange()
    {
        // By index, since showing a fader may create further ones below it.
        for (int i = 0; i < s_listObjectAlpha.Count; i++)
        {
            var fader = s_listObjectAlpha[i];
            bool isNear = Vector3.Distance(fader.Transform.Position, m_vCurrTarget) <= m_fObjectAlphaDirOffset;
            fader.Node.SetActive(isNear || IsPlayingDirectCut());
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
        Physics.CastAll(ray, sight.Length() + m_fObjectAlphaDirOffset, Layers.Mask(AlphaLayer), m_listHits);
        foreach (var hit in m_listHits)
        {
            if (hit.Node.Get<CObjectAlpha>() is not { } fader || !Occludes(fader, ray.Origin, direction))
                continue;
            if (!fader.On)
                fader.On = true;
            AddOnce(m_listObjectAlpha, fader);
            m_listActive.Add(fader);
        }

        foreach (var fader in m_listObjectAlpha)
        {
            if (fader.IsAlive && fader.On && !m_listActive.Contains(fader))
                fader.On = false;
        }
        m_listActive.Clear();
    }

    /// <summary>
    /// Whether the object hides his middle or his head, or a third of the points across his body. The box that the
    /// ray hits is only an outline: the sight of a player just beyond a fountain passes through its box high over the
    /// basin, and the fountain stays.
    /// </summary>
    private bool Occludes(CObjectAlpha fader, Vector3 rayStart, Vector3 sight)
    {
        bool standsBefore = StandsBefore(fader, sight);
        if (Hides(fader, rayStart, standsBefore, m_vCurrTarget))
            return true;
        if (Hides(fader, rayStart, standsBefore, m_vCurrTarget + Vector3.Up * HeadAboveFocus))
            return true;

        Vector3 across = Vector3.Cross(Vector3.Up, sight).Flat.Normalized;
        int hidden = 0;
        foreach (float height in s_aBodyHeights)
        {
            foreach (float side in s_aBodySides)
            {
                Vector3 point = m_vCurrTarget + Vector3.Up * height + across * side;
                if (Hides(fader, rayStart, standsBefore, point) && ++hidden == s_nBodyPointsToFade)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether the object's surfaces lie on the sight of a point of the player, either standing on the camera's side
    /// of him or reaching across that sight from beyond him, as a pine's low crown does over a player before its trunk.
    /// </summary>
    private bool Hides(CObjectAlpha fader, Vector3 rayStart, bool standsBefore, Vector3 point) =>
        (standsBefore && fader.Crosses(rayStart, point)) || fader.Crosses(m_vCurrPos, point);

    // The angle in radians is itself the limit for the cosine, which takes in a little more than the near half.
    private bool StandsBefore(CObjectAlpha fader, Vector3 sight) =>
        Vector3.Dot(sight.Flat.Normalized, (m_vCurrTarget - fader.Position).Flat.Normalized)
        > m_fObjectAlphaDegrees * Maths.ToRadians;
}
