/*
 * Animates the opening of one card until it rests on its real pet, which is candidate 0.
 * EOpenEvent is the loop: each frame, Turn sets the rotation and changes the candidate when a new
 * side comes round, then the angle is moved on, at first by time and afterwards by the stop mode
 * in HasStopped. Once at rest, StartsAgainForFinal may send the card into another timed spin;
 * otherwise SkipCardEvent ends the opening. The Spin object carries the angle, time and candidate
 * of one opening, while the side, the slowing and the stop stages are fields of the card.
 */
using System.Collections;
using static Qel.CGameTable.CPetPickEventData;

namespace Qel;

// The spin: a turn at a time through the candidates, then one of three ways of coming to rest on the real pet.
public sealed partial class CUIPetFusionResultSlot
{
    public bool m_blFront = true;
    public float m_fDecelerationValue;
    /// <summary>
    /// First stage of Approach done: the marked candidate has come up since the timed spin ended.
    /// </summary>
    public bool m_blMyCardState;
    /// <summary>
    /// Second stage done: the last movement is under way, and with ESET_TurnBack the candidates now
    /// step backwards.
    /// </summary>
    public bool m_blLastEvent;
    public float m_fLastAngle;
    /// <summary>
    /// Negative until the last movement begins; its first frame sets it to 0, so the half-turn
    /// adjustment happens once.
    /// </summary>
    public float m_fTargetValue = -1;

    /// <summary>The state of one opening, which the stop modes change frame by frame.</summary>
    private sealed class Spin(List<uint> candidates, int hope, int final, int fixedIndex)
    {
        public List<uint> Candidates { get; } = candidates;
        public int Hope { get; } = hope;
        /// <summary>
        /// The rolled and the fixed effect both lead to the same extra spin.
        /// </summary>
        public bool HasFinal { get; } = final == 0 || fixedIndex == 0;
        public int nDispIndex;
        public bool blDoneExpectEffect;
        public bool blDoneFinalEffect;

        /// <summary>Seconds spun.</summary>
        public float fEventTime;

        /// <summary>The turn, in degrees.</summary>
        public float fAngle;

        /// <summary>From the camera to the card, on the level.</summary>
        public Vector3 vFromCamera;
        public float Correction { get; set; }
        public float Side { get; set; }
    }

    public IEnumerator EOpenEvent(List<uint> _listDisp, int hope, int final, int fixedIndex)
    {
        var spin = new Spin(_listDisp, hope, final, fixedIndex);
        m_petFusionParams = PickParams();
        m_BeforEffect.SetActive(false);
        m_ExpectEffects.ForEach(effect => effect.SetActive(false));
        m_FinalEffects.ForEach(effect => effect.SetActive(false));
        int start = Dice.Range(0, Math.Max(_listDisp.Count, 1));
        // An odd start drops by one, 5 to 4. Starting from the front, even places then fall on the
        // front side, and with an even number of candidates this holds through each wrap, so place
        // 0 comes up on the front.
        spin.nDispIndex = start - (start % 2);
        if (Node.FindAbove<Canvas>() is not { } canvas)
        {
            SkipCardEvent();
            yield break;
        }

        // Without a camera the direction becomes plain Z, as if the viewer stood one unit in front
        // of the card.
        var from = Transform.Position - (canvas.Camera?.Transform.Position ?? Transform.Position - Vector3.UnitZ);
        spin.vFromCamera = new Vector3(from.X, 0, from.Z);
        while (true)
        {
            Turn(spin);
            // Time advances only in this branch. Past EventTime it stands still, and the angle
            // belongs to the stop mode.
            if (spin.fEventTime <= m_petFusionParams.EventTime)
            {
                spin.fEventTime += Clock.Delta;
                spin.fAngle = (spin.fAngle + (Clock.Delta * Speed())) % 360;
                yield return null;
                continue;
            }

            if (!HasStopped(spin))
            {
                yield return null;
                continue;
            }

            if (!StartsAgainForFinal(spin))
            {
                SkipCardEvent();
                yield break;
            }
        }
    }

    private static CUIPetFusionEventParams PickParams()
    {
        if (CUIPetFusionEventParams.HasInstance && CUIPetFusionEventParams.s_Instance.UseParams)
            return CUIPetFusionEventParams.s_Instance;

        var keys = CGameTable.PetPickEventData.GetKeyEnumerator().ToList();
        // An empty table falls back to the field defaults, as there is no row to draw.
        return keys.Count == 0
            ? new CUIPetFusionEventParams()
            : CUIPetFusionEventParams.From(CGameTable.PetPickEventData.GetValue(keys.RandomElement()));
    }

    private float Speed() =>
        Math.Max(m_petFusionParams!.FullSpeedValue - m_fDecelerationValue, m_petFusionParams.MinSpeedValue);

    /// <summary>Turns the parts, and shows the next candidate whenever a new side comes round.</summary>
    private void Turn(Spin spin)
    {
        var forward = Transform.Forward;
        // Moves the points of change to where the card is edge-on to the camera: with a correction
        // of 10, the sides change at 80 and 260 instead of 90 and 270.
        spin.Correction = YawBetween(spin.vFromCamera, new Vector3(forward.X, 0, forward.Z));
        float f = spin.fAngle % 360;
        bool turned = false;
        if (f > 270 - spin.Correction)
        {
            spin.Side = 0;
            turned = !m_blFront;
            m_blFront = true;
        }
        else if (f > 90 - spin.Correction)
        {
            // The back half gets an extra half turn, so at an angle of 120 the parts stand at 300,
            // which is -60, and still face the viewer.
            spin.Side = 180;
            turned = m_blFront;
            m_blFront = false;
        }
        else
        {
            // The front was already counted near 270, so passing 360 does not change the candidate
            // a second time.
            spin.Side = 0;
        }

        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(spin.Side + spin.fAngle));
        RotateTransforms.ForEach(part => part.LocalRotation = rotation);
        if (turned)
            ShowNextCandidate(spin);
        if (spin.fEventTime > m_petFusionParams!.FullSpeedTime)
            m_fDecelerationValue += Clock.Delta * m_petFusionParams.DecelerationValue;
    }

    private void ShowNextCandidate(Spin spin)
    {
        int count = spin.Candidates.Count;
        bool goesBack = m_petFusionParams!.EStopEvent == EStopEventType.ESET_TurnBack && m_blLastEvent;
        // Adding the count keeps the backward step in range: with five candidates, 0 goes to 4.
        spin.nDispIndex = goesBack ? (spin.nDispIndex - 1 + count) % count : (spin.nDispIndex + 1) % count;
        if (!CGameTable.PetData.IsKey(spin.Candidates[spin.nDispIndex]))
            return;

        var row = CGameTable.PetData.GetValue(spin.Candidates[spin.nDispIndex]);
        ShowCandidate(row);
        var range = m_petFusionParams.ExpectEffectTimerange;
        // Drawn anew at each change, so the marked candidate may pass by early in the range and
        // set off the effect on a later round.
        float expectAt = Dice.Range(range.X, range.Y);
        if (
            row.Grade >= EPatGrade.EP_RARE
            && !spin.blDoneExpectEffect
            && expectAt < spin.fEventTime
            && spin.nDispIndex == spin.Hope
            && (int)row.Grade < m_ExpectEffects.Count
        )
        {
            m_ExpectEffects[(int)row.Grade].SetActive(true);
            spin.blDoneExpectEffect = true;
        }
    }

    /// <summary>One frame of the stop mode; true once the card rests on the real pet.</summary>
    private bool HasStopped(Spin spin)
    {
        var spinParams = m_petFusionParams!;
        float step = Clock.Delta * Speed();
        switch (spinParams.EStopEvent)
        {
            case EStopEventType.ESET_JustStop:
                spin.fAngle += step;
                // If the real pet comes up near 90 degrees, it is replaced near 270 and the spin
                // goes on. If it comes up near 270, the angle is left to run past 360 and the card
                // rests.
                if (spin.nDispIndex != 0)
                {
                    spin.fAngle %= 360;
                    return false;
                }
                if (spin.fAngle <= 360)
                    return false;
                spin.fAngle = 0;
                return true;
            case EStopEventType.ESET_TurnBack:
                return Approach(spin, step, spin.nDispIndex == 0, turnsBack: true);
            case EStopEventType.ESET_KeepGoing:
                // The last candidate is the mark because the next step from it wraps round to the
                // real pet at 0.
                return Approach(spin, step, spin.nDispIndex == spin.Candidates.Count - 1, turnsBack: false);
            default:
                return spin.fAngle == 0 && spin.nDispIndex == 0;
        }
    }

    /// <summary>Spins on to the marked candidate, then turns back or on to rest on the real pet.</summary>
    private bool Approach(Spin spin, float step, bool isMarkShowing, bool turnsBack)
    {
        var spinParams = m_petFusionParams!;
        if (!m_blMyCardState)
        {
            spin.fAngle = (spin.fAngle + step) % 360;
            m_blMyCardState = isMarkShowing;
            return false;
        }

        if (!m_blLastEvent)
        {
            spin.fAngle += step;
            if (spin.fAngle > 360)
                spin.fAngle -= 360;
            float visible = spin.Correction + spin.fAngle - spin.Side;
            // Waits for the frame in which the angle crosses OverAngle. With 60, going from 55 to
            // 62 counts and going from 62 to 66 does not; a last angle of 0 counts as no earlier
            // reading.
            if (
                visible >= spinParams.OverAngle
                && m_fLastAngle < spinParams.OverAngle
                && m_fLastAngle != 0
                && isMarkShowing
            )
                m_blLastEvent = true;
            m_fLastAngle = visible;
            return false;
        }

        float last = Clock.Delta * spinParams.TurnBackSpeed;
        spin.fAngle += turnsBack ? -last : last;
        if (m_fTargetValue < 0)
        {
            m_fTargetValue = 0;
            if (spin.fAngle % 360 >= 180)
            {
                if (turnsBack)
                    Log.Info($"nDispIndex : {spin.nDispIndex}");
                // Brings the angle into the half turn that the test below expects without a
                // visible jump: 240 with Side 180 and 60 with Side 0 give the same rotation.
                spin.fAngle -= 180;
                m_blFront = !m_blFront;
            }
        }

        // Turning back ends on passing 0, and going on ends on passing 180.
        bool rests = turnsBack ? spin.fAngle < 0 : spin.fAngle > 180;
        if (!rests)
            return false;

        spin.fAngle = 0;
        spin.nDispIndex = 0;
        return true;
    }

    /// <summary>A good result with its final effect spins once more before it is shown.</summary>
    private bool StartsAgainForFinal(Spin spin)
    {
        uint real = spin.Candidates[0];
        // The done flag allows one extra spin per opening.
        if (!CGameTable.PetData.IsKey(real) || spin.blDoneFinalEffect || !spin.HasFinal)
            return false;

        var grade = CGameTable.PetData.GetValue(real).Grade;
        if (grade < EPatGrade.EP_RARE)
            return false;

        if ((int)grade < m_FinalEffects.Count)
            m_FinalEffects[(int)grade].SetActive(true);
        // A time of 0 sends EOpenEvent back into its timed branch, and clearing the slowing
        // restores full speed.
        spin.fEventTime = 0;
        m_fDecelerationValue = 0;
        spin.blDoneFinalEffect = true;
        return true;
    }

    /// <summary>The signed yaw, -180 to 180, that turns one horizontal direction into the other.</summary>
    private static float YawBetween(Vector3 from, Vector3 to)
    {
        // A direction that is nearly vertical has no usable yaw; 0 leaves the points of change at
        // 90 and 270.
        if (from.LengthSquared() < 1e-6f || to.LengthSquared() < 1e-6f)
            return 0;

        float yaw = float.RadiansToDegrees(MathF.Atan2(to.X, to.Z) - MathF.Atan2(from.X, from.Z));
        // Takes the short way round: from 170 to -170 the difference is -340, which becomes 20.
        yaw = ((yaw % 360) + 360) % 360;
        return yaw > 180 ? yaw - 360 : yaw;
    }
}
