namespace Qel.Scenarios;

// Steps for the sleep screen, under which play goes on.
public sealed partial class Game
{
    public bool IsAsleep => All<CUISleepModeDrag>().Count > 0;

    /// <summary>Drags the sleep screen's handle across, which wakes the game, if it sleeps.</summary>
    public void WakeUp()
    {
        if (!IsAsleep)
            return;

        var handle = Find<CUISleepModeDrag>().Rect.ScreenRect.Center;
        Drag(handle, handle + new Vector2(200, 0));
    }
}
