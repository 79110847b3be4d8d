namespace Qel;

/// <summary>Moves a column that hangs below the screen up, until it has left at the top.</summary>
public sealed class CreditsRoll : Component
{
    private const float UnitsPerSecond = 80;

    public UiEvent Finished { get; } = new();

    protected override void OnUpdate()
    {
        var column = Node.Rect;
        column.Shift += new Vector2(0, UnitsPerSecond * Clock.Delta);
        if (column.ScreenRect.Center.Y - (column.ScreenRect.Height / 2) < Display.Height)
            return;

        Enabled = false;
        Finished.Raise();
    }
}
