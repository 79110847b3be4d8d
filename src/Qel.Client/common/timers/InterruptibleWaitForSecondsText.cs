namespace Qel;

/// <summary>Waits for a span of game time and counts it down in a label.</summary>
public sealed class InterruptibleWaitForSecondsText : InterruptibleWaitForSeconds
{
    public InterruptibleWaitForSecondsText(float numSeconds, Label text)
        : base(numSeconds) => OnKeepWaiting += _ => text.Text = Countdown();

    private string Countdown() =>
        $"({StringHelper.Truncate(EndTime - Clock.Time + 1)}{CLocalization.GetValue("sys_second")})";
}
