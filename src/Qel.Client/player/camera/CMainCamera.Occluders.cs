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
    /// Whether the object stands on the camera's side of the player and its surfaces lie on the sight of his middle
    /// or his head, or reaches across that sight from beyond him, as a pine's low crown does over a player before its
    /// trunk. The box that the ray hits is only an outline: the sight of a player just beyond a fountain passes
    /// through its box high over the basin, and the fountain stays.
    /// </summary>
    private bool Occludes(CObjectAlpha fader, Vector3 rayStart, Vector3 sight) =>
        (StandsBefore(fader, sight) && CrossesSight(fader, rayStart)) || CrossesSight(fader, m_vCurrPos);

    private bool CrossesSight(CObjectAlpha fader, Vector3 from) =>
        fader.Crosses(from, m_vCurrTarget) || fader.Crosses(from, m_vCurrTarget + Vector3.Up * HeadAboveFocus);

    // The angle in radians is itself the limit for the cosine, which takes in a little more than the near half.
    private bool StandsBefore(CObjectAlpha fader, Vector3 sight) =>
        Vector3.Dot(sight.Flat.Normalized, (m_vCurrTarget - fader.Position).Flat.Normalized)
        > m_fObjectAlphaDegrees * Maths.ToRadians;
}
