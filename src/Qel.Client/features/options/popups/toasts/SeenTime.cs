using System.Collections;

namespace Qel;

/// <summary>The wait of a toast that counts only the time in which it is seen.</summary>
internal static class SeenTime
{
    /// <summary>
    /// Waits until the toast has shown for the seconds. While it is held back, as when it waits its turn in the stack,
    /// it is hidden, and its time begins again once it shows.
    /// </summary>
    public static IEnumerator Wait(float seconds, Func<bool> isHeldBack, Action hide, Action show)
    {
        bool isHeld = false;
        for (float shown = 0; shown < seconds; shown += Clock.Delta)
        {
            if (isHeldBack())
            {
                if (!isHeld)
                    hide();
                isHeld = true;
                shown = -Clock.Delta;
            }
            else if (isHeld)
            {
                show();
                isHeld = false;
            }
            yield return null;
        }
    }
}
