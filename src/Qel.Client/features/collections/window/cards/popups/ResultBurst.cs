using System.Collections;

namespace Qel;

/// <summary>The burst that the card result popups play once over their rows.</summary>
public static class ResultBurst
{
    public static IEnumerator ECParticleEvent(ParticleEmitter burst)
    {
        burst.Stop(withChildren: true, clear: true);
        burst.SetActive(false);
        burst.SetActive(true);
        burst.Play(withChildren: true);
        yield return Wait.Seconds(burst.Duration);
        burst.Stop(withChildren: true, clear: true);
        burst.SetActive(false);
    }
}
