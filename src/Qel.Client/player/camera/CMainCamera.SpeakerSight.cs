namespace Qel;

// A camera held close on a speaker keeps the speaker in sight: the player standing in the way is left out of the
// picture, as a wall in the way of the player is, and comes back when the hold ends or the way is clear.
public partial class CMainCamera
{
    /// <summary>How high above the point that it holds on a speaker's face and chest are.</summary>
    private static readonly float[] SpeakerSightHeights = [1.5f, 1];

    /// <summary>What the player's arms, weapon and cloak reach beyond the round of the body.</summary>
    private const float BodyMargin = 0.25f;

    private CActorMyPlayer? m_HiddenForSpeaker;

    private void KeepSpeakerInSight()
    {
        var me = Me;
        bool hides = me is not null && LooksAtHoldPoint && !IsPlayingDirectCut() && StandsInTheWay(me);
        if (hides)
            HideForSpeaker(me!);
        else
            ShowHiddenForSpeaker();
    }

    private void HideForSpeaker(CActorMyPlayer me)
    {
        if (!ReferenceEquals(m_HiddenForSpeaker, me))
            ShowHiddenForSpeaker();
        me.OutOfSight = true;
        m_HiddenForSpeaker = me;
    }

    private void ShowHiddenForSpeaker()
    {
        m_HiddenForSpeaker.IfAlive?.OutOfSight = false;
        m_HiddenForSpeaker = null;
    }

    private bool StandsInTheWay(CActorMyPlayer me)
    {
        Vector3 foot = me.Transform.Position;
        float reach = me.BBoxRadius + BodyMargin;
        foreach (float height in SpeakerSightHeights)
        {
            Vector3 point = m_vCameraHoldPos + Vector3.Up * height;
            if (Crosses(m_vCurrPos, point, foot, reach, me.BBoxHeight) || CoversAsPosed(me, point))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a part of the figure, as it is posed now, lies on the line from the camera to a point. From the high
    /// camera the line passes over the round of the body, while his hat and the bow on his back cover the face.
    /// </summary>
    private bool CoversAsPosed(CActorMyPlayer me, Vector3 point)
    {
        Vector3 sight = point - m_vCurrPos;
        foreach (var renderer in me.m_Renderers ?? [])
        {
            if (renderer.IfAlive is not SkinnedRenderer { ShadowOnly: false, Mesh: { } mesh } part)
                continue;
            // Lengths of the whole line: a part beyond the point does not cover it.
            if (part.PosedBounds(mesh).IsHit(m_vCurrPos, sight, out float entry) && entry < 1)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the line from the eye to a point passes through an upright body before it reaches the point: near
    /// enough to the body's axis, where the line passes it, and between its feet and its head.
    /// </summary>
    private static bool Crosses(Vector3 eye, Vector3 point, Vector3 foot, float radius, float height)
    {
        Vector3 sight = point - eye;
        Vector3 across = sight.Flat;
        float length = across.LengthSquared();
        if (length < 1e-6f)
            return false;

        float share = Vector3.Dot((foot - eye).Flat, across) / length;
        if (share <= 0 || share >= 1)
            return false;

        Vector3 passing = eye + sight * share;
        float above = passing.Y - foot.Y;
        return (passing - foot).Flat.Length() < radius && above >= 0 && above <= height;
    }
}
