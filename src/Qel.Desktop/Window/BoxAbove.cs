namespace Qel.Desktop;

/// <summary>
/// Keeps a box of the system's above the other windows while it waits for the player. With no window manager the X
/// server puts each window that maps on top and nothing raises a box again, so a game window that opens after it,
/// such as that of the copy it tells about, would hide the only way to quit.
/// </summary>
internal sealed class BoxAbove : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly string _title;
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread? _watch;

    private BoxAbove(string title, bool watch)
    {
        _title = title;
        if (!watch)
            return;
        _watch = new Thread(Watch) { IsBackground = true, Name = "Box above" };
        _watch.Start();
    }

    /// <summary>Starts watching for the box with this title; a window manager, where one runs, stacks it instead.</summary>
    public static BoxAbove Keep(string title)
    {
        using var display = XDisplay.Open();
        return new BoxAbove(title, watch: display is not null && !display.HasWindowManager());
    }

    private void Watch()
    {
        using var display = XDisplay.Open();
        if (display is null)
            return;
        while (!_stop.Token.WaitHandle.WaitOne(Pause))
            RaiseIfCovered(display);
    }

    private void RaiseIfCovered(XDisplay display)
    {
        var windows = display.TopLevelWindows();
        var box = windows.FindLastIndex(window => display.NameOf(window) == _title);
        if (box >= 0 && box < windows.Count - 1)
            display.Raise(windows[box]);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _watch?.Join();
        _stop.Dispose();
    }
}
