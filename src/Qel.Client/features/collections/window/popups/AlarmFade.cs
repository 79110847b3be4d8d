using System.Collections;

namespace Qel;

/// <summary>How the collection alarms leave: they wait, then fade out while they grow to twice their size.</summary>
public static class AlarmFade
{
    public const float ShowSeconds = 2;
    public const float FadeSeconds = 0.1f;

    /// <summary>The group on the popup's own node, added when it has none.</summary>
    public static UiGroup GroupOf(SceneObject node) => node.Get<UiGroup>() ?? node.Add(new UiGroup());

    /// <summary>Fully shown, letting touches through, at its own size.</summary>
    public static void Reset(UiGroup group)
    {
        group.Alpha = 1;
        group.TakesPointer = false;
        group.Node.Transform.LocalScale = Vector3.One;
    }

    public static IEnumerator ECloseEvent(UiGroup _canvasGroup, float _fDelay, float _fDuration)
    {
        yield return Wait.Seconds(_fDelay);
        float left = _fDuration;
        while (left > 0)
        {
            left -= Clock.Delta;
            _canvasGroup.Alpha = left / _fDuration;
            float scale = 1 + (1 - _canvasGroup.Alpha);
            _canvasGroup.Node.Transform.LocalScale = new Vector3(scale, scale, scale);
            yield return Wait.NextFrame;
        }
        _canvasGroup.Node.SetActive(false);
    }
}
