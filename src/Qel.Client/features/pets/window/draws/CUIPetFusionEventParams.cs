/*
 * Holds the timing, speed and stopping rules of one card's spin, which the spinning card reads
 * through the get-only properties. From builds a separate object out of a table row by way of
 * SetParams, while a freshly made object keeps the field defaults. The shared instance counts only
 * while m_blUseParams is on.
 */
namespace Qel;

/// <summary>
/// How a draw card spins: for how long, how fast, how it slows and how it stops. A card copies a random row of the
/// pick events for every opening, unless this object is present with its switch set, for tuning by hand.
/// </summary>
public sealed class CUIPetFusionEventParams : MonoObjectSingleton<CUIPetFusionEventParams>
{
    public bool m_blUseParams;
    public float m_fEventTime = 10;
    public float m_fFullSpeedTime = 5;
    public float m_fFullSpeedValue = 300;
    /// <summary>
    /// Speed lost per second once FullSpeedTime has passed. With the defaults, 300 falls to the
    /// floor of 90 in 4.2 seconds, about 9.2 seconds into a spin of 10.
    /// </summary>
    public float m_fDecelerationValue = 50;
    public float m_fMinSpeedValue = 90;
    /// <summary>
    /// X is the earliest and Y the latest second for the effect; the card draws a moment between
    /// them.
    /// </summary>
    public Vector2 m_v2ExpectEffectTime = new(5, 6);
    public float m_fFixedEffectTime = 8;
    public CGameTable.CPetPickEventData.EStopEventType m_eStopEvent;
    public float m_fOverAngle = 60;
    /// <summary>
    /// Degrees per second of the last movement, used when the card goes on as well as when it turns
    /// back.
    /// </summary>
    public float m_fTurnBackSpeed = 200;

    public bool UseParams => m_blUseParams;
    public float EventTime => m_fEventTime;
    public float FullSpeedTime => m_fFullSpeedTime;
    public float FullSpeedValue => m_fFullSpeedValue;
    public float DecelerationValue => m_fDecelerationValue;
    public float MinSpeedValue => m_fMinSpeedValue;
    public Vector2 ExpectEffectTimerange => m_v2ExpectEffectTime;
    public float FixedEffectTime => m_fFixedEffectTime;
    public CGameTable.CPetPickEventData.EStopEventType EStopEvent => m_eStopEvent;
    public float OverAngle => m_fOverAngle;
    public float TurnBackSpeed => m_fTurnBackSpeed;

    /// <summary>The spin of a row of the pick events.</summary>
    public static CUIPetFusionEventParams From(CGameTable.SPetPickEventData row)
    {
        var spin = new CUIPetFusionEventParams();
        spin.SetParams(row);
        return spin;
    }

    public void SetParams(
        float eventTime,
        float fullSpeedTime,
        float fullSpeedValue,
        float decelerationValue,
        float minSpeedValue,
        Vector2 expectEffectTime,
        float fixedEffectTime,
        CGameTable.CPetPickEventData.EStopEventType stopEvent,
        float overAngle,
        float turnBackSpeed
    )
    {
        (m_fEventTime, m_fFullSpeedTime, m_fFullSpeedValue) = (eventTime, fullSpeedTime, fullSpeedValue);
        (m_fDecelerationValue, m_fMinSpeedValue) = (decelerationValue, minSpeedValue);
        (m_v2ExpectEffectTime, m_fFixedEffectTime) = (expectEffectTime, fixedEffectTime);
        (m_eStopEvent, m_fOverAngle, m_fTurnBackSpeed) = (stopEvent, overAngle, turnBackSpeed);
    }

    public void SetParams(CGameTable.SPetPickEventData row) =>
        SetParams(
            row.EventTime,
            row.FullSpeedTime,
            row.FullSpeedValue,
            row.DecelerationValue,
            row.MinSpeedValue,
            new Vector2(row.ExpectEffectTimeMin, row.ExpectEffectTimeMax),
            row.FixedEffectTime,
            row.StopEvent,
            row.OverAngle,
            row.TurnBackSpeed
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        // Creation clears the switch, so hand tuning has to be turned on after OnCreate has run.
        m_blUseParams = false;
    }
}
