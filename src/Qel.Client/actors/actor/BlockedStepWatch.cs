namespace Qel;

/// <summary>
/// Tells whether the local player's walk along a direction is held up: a step that loses more than 0.05 m of its way
/// for each sixtieth of a second that it lasts. A frame as long as the fastest frame-rate setting gives, or longer, is
/// a step of its own, and a longer frame may lose as much more as it is longer, so that a walk at a wall at a slant
/// slides along it at 30 and 15 frames a second as at 60, where a whole frame's loss would stop him at 45 degrees.
/// Shorter frames are gathered into a step of about a sixtieth, or at 144 frames a second a whole frame's step would be
/// shorter than the loss that counts, and a wall would never stop the hero. The way made is set against the way asked
/// for, so that a push back out of a monster or a player in front of him counts as lost, as a wall does. The server's
/// corrections of his place are not his walk's: neither the catch-up with its place, which may pull him back as he
/// pushes on, nor a jump there between frames counts as made or lost.
/// </summary>
public sealed class BlockedStepWatch
{
    /// <summary>How much of a sixtieth of a second's step may be lost before it counts as blocked, in metres.</summary>
    public const float Shortfall = 0.05f;

    /// <summary>A frame at 60 frames a second, the fastest that the frame-rate setting offers.</summary>
    public const float StepSeconds = 1f / 60;

    private float m_fSeconds;
    private float m_fAsked;
    private Vector3 m_vMade;

    /// <summary>Starts the next step afresh, as the walk stops or is not the player's own.</summary>
    public void Forget() => m_fSeconds = 0;

    /// <param name="caughtUp">The share of this frame's move that caught up with the server's place.</param>
    /// <param name="asked">How far the direction asked the hero to go in this frame, without pushes and corrections.</param>
    /// <returns>Null while the step goes on; at its end, whether it fell more than the shortfall short.</returns>
    public bool? Step(Vector3 before, Vector3 after, Vector3 caughtUp, float asked, float seconds)
    {
        if (m_fSeconds == 0)
        {
            m_vMade = Vector3.Zero;
            m_fAsked = 0;
        }

        m_fSeconds += seconds;
        m_fAsked += asked;
        m_vMade += after - before - caughtUp;
        if (!EndsNearest(seconds))
            return null;

        float allowed = Shortfall * MathF.Max(1, m_fSeconds / StepSeconds);
        m_fSeconds = 0;
        return m_fAsked - m_vMade.Flat.Length() > allowed;
    }

    /// <summary>
    /// The step ends with the frame that brings it nearest to its length, taking the next frame to be as long as this
    /// one: a frame a hair shorter than a sixtieth of a second, as a real clock gives it, is a step of its own, not
    /// half of one twice as long.
    /// </summary>
    private bool EndsNearest(float seconds) => m_fSeconds + seconds / 2 >= StepSeconds;
}
