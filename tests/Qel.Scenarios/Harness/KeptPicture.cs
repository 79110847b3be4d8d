using System.Runtime.CompilerServices;

namespace Qel.Scenarios;

/// <summary>
/// Checks that a window destroyed at each close shows, at every opening, the picture decoded at its first. After a
/// change of map the store keeps a large picture only while something holds it, so one that the game does not keep is
/// decoded again once the closed window is collected.
/// </summary>
internal static class KeptPicture
{
    /// <summary>
    /// Goes to a field, then opens and closes the window the given number of times, collecting everything in between.
    /// Returns the first opening's picture, held only weakly.
    /// </summary>
    /// <param name="open">Opens the window and returns the picture that it shows.</param>
    /// <param name="close">Closes the window and waits until it is gone.</param>
    public static WeakReference<Sprite> AtEachOpening(Game game, int openings, Func<Sprite?> open, Action close)
    {
        game.EnterAs(Sample.Veteran);
        game.Command($"/warp {SampleMaps.Field}");
        game.UntilInMap(SampleMaps.Field);

        WeakReference<Sprite>? first = null;
        for (int opening = 1; opening <= openings; opening++)
        {
            first = OpenAndClose(game, first, opening, open, close);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
        return first!;
    }

    /// <summary>Holds the window and its picture only while it runs, so that the test keeps nothing alive itself.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Sprite> OpenAndClose(
        Game game,
        WeakReference<Sprite>? first,
        int opening,
        Func<Sprite?> open,
        Action close
    )
    {
        var shown = open();
        Assert.NotNull(shown);
        first ??= new(shown);
        Assert.True(
            first.TryGetTarget(out var kept) && kept == shown,
            $"the picture was decoded again at opening {opening}"
        );

        close();
        // The last control clicked is remembered until the next click: the menu's button stands for the player's next.
        game.Wait(1);
        game.Click("Btn_Menu");
        game.Wait(1);
        game.Click("Btn_Menu");
        game.Frames(2);
        return first;
    }
}
