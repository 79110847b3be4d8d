namespace Qel;

// A camera held close on a speaker keeps the speaker in sight: the player standing in the way is left out of the
// picture, as a wall in the way of the player is, and comes back when the hold ends or the way is clear.
public partial class CMainCamera
{
    /// <summary>How high above the point that it holds on a speaker's face and chest are.</summary>
    private static readonly float[] SpeakerSightHeights = [1.5f, 1];

    private CActorMyPlayer? m_HiddenForSpeaker;

    private void KeepSpeakerInSight()
    {
        var me = Me;
        bool hides = me is not null && LooksAtHoldPoint && !IsPlayingDirectCut() && StandsInTheWay(me, SightFrom());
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

    /// <summary>
    /// Whether a part of the figure, as it is posed now, lies on the line from a camera standing at the eye to the
    /// speaker's face or chest: his hat, or the bow on his back, though from the high camera the line passes over the
    /// round of his body. His own surfaces count, not the box round them, which holds the air inside a bow held wide.
    /// </summary>
    private bool StandsInTheWay(CActorMyPlayer me, Vector3 eye)
    {
        foreach (float height in SpeakerSightHeights)
        {
            // Lengths of the whole line: a part beyond the point does not cover it.
            Vector3 sight = m_vCameraHoldPos + Vector3.Up * height - eye;
            foreach (var renderer in me.m_Renderers ?? [])
            {
                if (
                    renderer.IfAlive is SkinnedRenderer { ShadowOnly: false, Mesh: { } mesh } part
                    && part.IsCrossedAsPosed(mesh, eye, sight, 1)
                )
                    return true;
            }
        }
        return false;
    }
}
