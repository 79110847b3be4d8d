namespace Qel;

/// <summary>Waits for a span of game time and fills a bar meanwhile.</summary>
public sealed class InterruptibleWaitForSecondsProgress : InterruptibleWaitForSeconds
{
    public InterruptibleWaitForSecondsProgress(float numSeconds, Slider progressBar)
        : base(numSeconds) => OnKeepWaiting += _ => progressBar.Value += numSeconds > 0 ? Clock.Delta / numSeconds : 1;
}
