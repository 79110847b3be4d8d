namespace Qel.Scenarios;

/// <summary>
/// The player drags the game window narrower and wider while a full window is open: at each size the window stands
/// as it does when it is opened at that size, with its lists, grids, tabs and panels laid out again.
/// </summary>
public sealed class WindowResizeScenarios
{
    private static readonly Vector2[] Sizes = [new(1024, 768), new(1920, 1080), StartSize.Wide];

    /// <summary>A node counts as moved when an edge is this far off, in window pixels.</summary>
    private const float Tolerance = 1;

    /// <summary>The most differences told for one window: the first show where it goes wrong.</summary>
    private const int MostTold = 4;

    /// <summary>How far past an end a scroll position may read from rounding.</summary>
    private const float PositionTolerance = 0.01f;

    [Fact]
    public void Every_full_window_resized_while_open_stands_as_one_opened_at_that_size() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = StartSize.Wide;
            var faults = new List<string>();
            foreach (string opener in WindowTourScenarios.Shortcuts.Concat(WindowTourScenarios.MenuEntries))
                faults.AddRange(Compare(game, opener));
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// Opens the window at the usual size and resizes it through each size on each of its tabs. Then it opens the window
    /// afresh at each size, shows the same tabs and scrolls each where the resized one stood: a window that scrolls to a
    /// place of its own as it opens may pick another place in another size.
    /// </summary>
    private static List<string> Compare(Game game, string opener)
    {
        var resized = new Dictionary<(string Tab, int Size), Look>();
        var faults = new List<string>();
        UI_UID window = Open(game, opener);
        var captions = TabsOff(game, Current(opener));
        List<string> tabs = ["", .. captions.Keys];
        foreach (string tab in tabs)
        {
            ShowTab(game, opener, tab);
            for (int i = 0; i < Sizes.Length; i++)
            {
                Display.Size = Sizes[i];
                game.Frames(3);
                resized[(tab, i)] = LookOf(opener);
                faults.AddRange(
                    ScrolledBeyondTheEnds(Current(opener)).Select(fault => $"{opener} at {Sizes[i]}: {fault}")
                );
                string shown = tab == "" ? "" : "-" + captions[tab].Replace(' ', '-');
                game.Shot($"resized-{opener}{shown}-{Sizes[i].X}x{Sizes[i].Y}", 0);
            }
        }
        CloseAndForget(game, opener, window);

        for (int i = 0; i < Sizes.Length; i++)
        {
            Display.Size = Sizes[i];
            game.Frames(2);
            Open(game, opener);
            foreach (string tab in tabs)
            {
                ShowTab(game, opener, tab);
                var was = resized[(tab, i)];
                ScrollTo(Current(opener), was.Scrolls);
                game.Frames(2);
                var fresh = LookOf(opener);
                string where = $"{opener} at {Sizes[i]}{(tab == "" ? "" : $", on {captions[tab]}")}";
                faults.AddRange(Differences(was.Boxes, fresh.Boxes).Select(fault => $"{where}: {fault}"));
            }
            CloseAndForget(game, opener, window);
        }
        return faults;
    }

    /// <summary>Where each node of a window stands, and where each of its scroll views is scrolled.</summary>
    private sealed record Look(Dictionary<string, Rect> Boxes, Dictionary<string, Vector2> Scrolls);

    private static Look LookOf(string opener) => new(LayoutOf(opener), ScrollsOf(Current(opener)));

    /// <summary>
    /// The tabs that are off as the window opens, by their place in the tree, and their captions. Those within the view shown come first,
    /// as the next tab of the window's own row hides them.
    /// </summary>
    private static Dictionary<string, string> TabsOff(Game game, CUIWindow window)
    {
        var tabs = WindowTourScenarios.Tabs(game, window);
        ToggleGroup? outer = tabs.FirstOrDefault()?.Group;
        return tabs.Where(tab => !tab.IsOn && tab.Interactable)
            .OrderBy(tab => tab.Group == outer)
            .ToDictionary(tab => PathOf(tab.Node, window.Node), tab => string.Join(' ', Screen.Texts(tab.Node)));
    }

    /// <summary>Clicks the tab at that place; none stays on the tab that the window opened on.</summary>
    private static void ShowTab(Game game, string opener, string tab)
    {
        if (tab == "")
            return;

        var window = Current(opener);
        var toggle = WindowTourScenarios.Tabs(game, window).Find(found => PathOf(found.Node, window.Node) == tab);
        game.Click(toggle ?? throw new ScenarioFailure($"{opener} has no tab {tab} now."));
        game.Wait(0.3f);
    }

    private static CUIWindow Current(string opener) =>
        CUIManager.s_Instance.GetCurrentWindow() ?? throw new ScenarioFailure($"The window of {opener} closed.");

    /// <summary>Where each scroll view of the window stands, by its place in the tree.</summary>
    private static Dictionary<string, Vector2> ScrollsOf(CUIWindow window) =>
        window
            .Node.FindAllBelow<ScrollView>()
            .Where(view => view.IsActiveAndEnabled)
            .ToDictionary(view => PathOf(view.Node, window.Node), view => Position(view));

    private static void ScrollTo(CUIWindow window, Dictionary<string, Vector2> positions)
    {
        foreach (var view in window.Node.FindAllBelow<ScrollView>())
        {
            if (
                !view.IsActiveAndEnabled || !positions.TryGetValue(PathOf(view.Node, window.Node), out Vector2 position)
            )
                continue;
            if (view.Horizontal)
                view.HorizontalPosition = position.X;
            if (view.Vertical)
                view.VerticalPosition = position.Y;
        }
    }

    private static Vector2 Position(ScrollView view) => new(view.HorizontalPosition, view.VerticalPosition);

    /// <summary>A view whose room grew or whose content shrank stands within its content's ends again.</summary>
    private static IEnumerable<string> ScrolledBeyondTheEnds(CUIWindow window)
    {
        foreach (var view in window.Node.FindAllBelow<ScrollView>().Where(view => view.IsActiveAndEnabled))
        {
            Vector2 position = Position(view);
            if (!IsWithinTheEnds(position.X) || !IsWithinTheEnds(position.Y))
                yield return $"{view.Node.Path} stands beyond its ends, at {position}";
        }
    }

    private static bool IsWithinTheEnds(float position) =>
        position >= -PositionTolerance && position <= 1 + PositionTolerance;

    /// <summary>Opens the window and gives its id.</summary>
    private static UI_UID Open(Game game, string opener)
    {
        if (WindowTourScenarios.Shortcuts.Contains(opener))
            game.Click(opener);
        else
            game.OpenFromMenu(opener);
        game.Until(() => CUIManager.s_Instance.GetCurrentWindow() is not null, what: $"the window of {opener}");
        game.Wait(0.5f);
        return CUIManager.s_Instance.GetCurrentWindow()!.UID;
    }

    /// <summary>Closes the window and drops it, so that it is built afresh when it opens next.</summary>
    private static void CloseAndForget(Game game, string opener, UI_UID window)
    {
        WindowTourScenarios.CloseAll(game, opener);
        CUIManager.s_Instance.DestroyWindow(window);
        game.Frames(1);
    }

    /// <summary>Each shown node of the window, by its place in the tree, and its box on the screen.</summary>
    private static Dictionary<string, Rect> LayoutOf(string opener)
    {
        Ui.LayoutNow();
        var window = Current(opener);
        var boxes = new Dictionary<string, Rect>();
        Collect(window.Node, window.Node.Name);
        return boxes;

        void Collect(SceneObject node, string path)
        {
            if (node.Transform is UiRect rect)
                boxes[path] = rect.ScreenRect;
            for (int i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i] is { IsActive: true } child)
                    Collect(child, $"{path}/{i}:{child.Name}");
            }
        }
    }

    /// <summary>The highest nodes that stand elsewhere: what lies below one of them moved with it.</summary>
    private static IEnumerable<string> Differences(Dictionary<string, Rect> resized, Dictionary<string, Rect> fresh)
    {
        var told = new List<string>();
        foreach (var (path, box) in resized)
        {
            if (told.Count == MostTold)
                break;
            bool isShown = fresh.TryGetValue(path, out Rect wanted);
            if ((isShown && SameBox(box, wanted)) || told.Exists(above => IsBelow(path, above)))
                continue;
            told.Add(path);
            yield return isShown
                ? $"{path} stands at {Text(box)}, opened afresh at {Text(wanted)}"
                : $"{path} shows at {Text(box)}, opened afresh it is hidden";
        }
        foreach (var (path, box) in fresh)
        {
            if (told.Count < MostTold && !resized.ContainsKey(path) && !told.Exists(above => IsBelow(path, above)))
            {
                told.Add(path);
                yield return $"{path} is hidden, opened afresh it shows at {Text(box)}";
            }
        }
    }

    /// <summary>The node's place below the window, as the layout of the window is keyed.</summary>
    private static string PathOf(SceneObject node, SceneObject window) =>
        ReferenceEquals(node, window) || node.Parent is null
            ? node.Name
            : $"{PathOf(node.Parent, window)}/{node.SiblingIndex}:{node.Name}";

    private static bool IsBelow(string path, string above) => path.StartsWith(above + "/", StringComparison.Ordinal);

    private static bool SameBox(Rect a, Rect b) =>
        Vector2.Distance(a.Min, b.Min) <= Tolerance && Vector2.Distance(a.Max, b.Max) <= Tolerance;

    private static string Text(Rect area) => $"{area.Left:F0}..{area.Right:F0} x {area.Bottom:F0}..{area.Top:F0}";
}
