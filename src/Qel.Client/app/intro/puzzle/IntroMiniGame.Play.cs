/*
 * Runs one round of the puzzle. CountDown calls GameStart, which sizes the cells in SetGrid, lays
 * out and mixes the tiles in Spawn, and starts Timer; SetGrid must come first because Spawn reads
 * its sizes. A tap reaches OnClickTile, which starts a Move when the tile borders the gap. Each
 * Move ends in MoveEnded, which sets isGameOver when all tiles are home; Timer polls that flag and
 * hands over to OnTimerEnd.
 */
using System.Collections;

namespace Qel;

// The game itself: the countdown, the tiles, their slides and the clock.
public sealed partial class IntroMiniGame
{
    private const float MoveSeconds = 0.5f;
    private const float NeighbourTolerance = 0.1f;

    public (int Columns, int Rows) puzzleSize;
    public UiRect RTPuzzle;
    public UiRect m_RTPuzzleArea;
    public GridLayout gridLayoutGroup;
    public Texture texturePuzzle;
    public Template m_PuzzleItemTemplate;

    private Routine? coTimer;
    private Routine? coCountDown;
    private bool isGameOver;
    private float texWidth;
    private float texHeight;
    private float canvasWidth;
    private float canvasHeight;
    /// <summary>
    /// Squared distance between the centres of two cells side by side, gap included, to match
    /// DistanceSquared.
    /// </summary>
    private float widthDistance;
    private float heightDistance;
    /// <summary>
    /// Stays in picture order, even after a shuffle, with the tile of the empty cell last.
    /// </summary>
    private readonly List<PuzzleItem> puzzleItemList = [];
    private Vector3 emptyPosition;
    private readonly Queue<Routine> coMoveQueue = new();

    public UiRect RTPuzzleArea => m_RTPuzzleArea;
    public IReadOnlyList<PuzzleItem> Tiles => puzzleItemList;

    /// <summary>The tiles as they stand in the grid, row by row; the empty cell's place is null.</summary>
    public PuzzleItem?[] Arrangement()
    {
        var cells = new PuzzleItem?[puzzleSize.Columns * puzzleSize.Rows];
        foreach (var tile in puzzleItemList.Where(tile => tile.IsShown))
            cells[CellOf(tile.Transform.LocalPosition)] = tile;
        return cells;
    }

    /// <summary>Minutes, seconds and hundredths, the hundredths taken modulo 99 as the game always showed them.</summary>
    public static string TimerText(float seconds)
    {
        // 75.5 seconds give 01 : 15 : 50. Minutes wrap to 00 after an hour.
        int whole = (int)seconds;
        int minutes = whole / HOUR_MINUTE % HOUR_MINUTE;
        int second = whole % HOUR_MINUTE;
        int hundredths = (int)((seconds % HOUR_MINUTE - second) * 100) % DECI_SECOND;
        return $"{minutes:D2} : {second:D2} : {hundredths:D2}";
    }

    private IEnumerator CountDown(int seconds, Action then)
    {
        float elapsed = 0;
        CountDownTextAnimation.Restart();
        while (true)
        {
            if (seconds < 0)
            {
                MiniGameCountDownObject.SetActive(false);
                then();
                yield break;
            }

            elapsed += Clock.RealDelta;
            if (elapsed >= 1)
            {
                elapsed = 0;
                seconds--;
                CountDownTextAnimation.Restart();
            }

            // Zero shows the start text for its own second; the round begins only once seconds is
            // -1.
            CountDownText.Text = seconds < 1 ? START_TEXT : $"{seconds}";
            CountDownTextAnimation.Play();
            yield return null;
        }
    }

    private void GameStart()
    {
        StopRoutine(ref coCountDown);
        SetGrid();
        Spawn();
        coTimer = Run(Timer(OnTimerEnd));
    }

    private void SetGrid()
    {
        int n = (int)Stage;
        puzzleSize = (n, n);
        texWidth = texturePuzzle.Width / n;
        texHeight = texturePuzzle.Height / n;

        var padding = gridLayoutGroup.Padding;
        var gap = gridLayoutGroup.Gap;
        canvasWidth = (m_RTPuzzleArea.Width - (gap.X * (n - 1) + padding.Left + padding.Right)) / n;
        canvasHeight = (m_RTPuzzleArea.Height - (gap.Y * (n - 1) + padding.Top + padding.Bottom)) / n;
        gridLayoutGroup.Columns = n;
        gridLayoutGroup.CellSize = new Vector2(canvasWidth, canvasHeight);
        // With cells 200 wide and a gap of 10 this is 210 squared, 44100. A tile diagonal to the
        // empty cell is at the sum of both values and so matches neither.
        widthDistance = MathF.Pow(canvasWidth + gap.X, 2);
        heightDistance = MathF.Pow(canvasHeight + gap.Y, 2);
    }

    private void Spawn()
    {
        puzzleItemList.Clear();
        int n = puzzleSize.Columns;
        for (int row = 0; row < n; row++)
        {
            // Row 0 takes the slice with the highest y: with n = 3 it gets picture row 2, and the
            // last row gets 0.
            int pictureRow = n - 1 - row;
            for (int column = 0; column < n; column++)
                puzzleItemList.Add(TileAt(column + n * row, column, pictureRow));
        }

        // Tiles of a larger grid that was played before stay out of the way.
        foreach (var spare in m_RTPuzzleArea.Node.Children.Skip(n * n))
            spare.SetActive(false);

        // This also puts back the tiles that the last game slid.
        m_RTPuzzleArea.Node.SetActive(true);
        // Home positions can be read only after the grid has placed the tiles in picture order,
        // and before Shuffle moves them.
        m_RTPuzzleArea.LayoutNow();
        foreach (var tile in puzzleItemList)
            tile.SetOriginPos();

        var empty = puzzleItemList[^1];
        emptyPosition = empty.Transform.LocalPosition;
        // Only the image goes; the node stays active and keeps its cell in the layout.
        empty.Hide();
        Shuffle();
    }

    private PuzzleItem TileAt(int index, int column, int pictureRow)
    {
        var children = m_RTPuzzleArea.Node.Children;
        // Tiles of an earlier round are reused in whatever sibling order the shuffle left, so
        // index, picture and callback are set anew.
        var tile =
            index < children.Count
                ? children[index].Require<PuzzleItem>()
                : m_PuzzleItemTemplate.Instantiate<PuzzleItem>(m_RTPuzzleArea.Node);
        tile.Show();
        tile.Index = index;
        tile.SetData(
            texturePuzzle,
            (int)(column * texWidth),
            (int)(pictureRow * texHeight),
            (int)texWidth,
            (int)texHeight
        );
        tile.Callback = OnClickTile;
        tile.Node.SetActive(true);
        return tile;
    }

    /// <summary>Draws again until the tiles can be put back, then lets the grid place them in their new order.</summary>
    private void Shuffle()
    {
        var order = PuzzleShuffle.Solvable(puzzleItemList, Dice.Range);
        // Filling the places from 0 upwards leaves those already filled untouched, since each tile
        // still to be placed stands further on.
        foreach (var (place, tile) in order.Index())
            tile.Node.SiblingIndex = place;
        m_RTPuzzleArea.LayoutNow();
    }

    private void OnClickTile(PuzzleItem tile)
    {
        var position = tile.Transform.LocalPosition;
        float distance = Vector3.DistanceSquared(emptyPosition, position);
        bool isNeighbour =
            Math.Abs(distance - widthDistance) < NeighbourTolerance
            || Math.Abs(distance - heightDistance) < NeighbourTolerance;
        if (!isNeighbour)
            return;

        // The gap moves at once, not when the slide ends, so a tap during the slide is judged
        // against the new gap.
        var empty = emptyPosition;
        emptyPosition = position;
        coMoveQueue.Enqueue(Run(Move(tile, position, empty)));
    }

    private IEnumerator Move(PuzzleItem tile, Vector3 from, Vector3 to)
    {
        float elapsed = 0;
        while (elapsed < MoveSeconds)
        {
            elapsed += Clock.RealDelta;
            // The factor 2 is 1 / MoveSeconds, so the two must change together: after 0.25 seconds
            // the tile is half way.
            tile.Transform.LocalPosition = from + (to - from) * Math.Min(1, 2 * elapsed);
            yield return null;
        }

        // Check compares positions for equality, so the tile must land exactly on the cell.
        tile.Transform.LocalPosition = to;
        yield return null;
        MoveEnded();
    }

    private void MoveEnded()
    {
        // Slides all last equally long, so the oldest in the queue is taken to be the one that
        // just ended.
        if (coMoveQueue.TryDequeue(out var oldest))
            oldest.Stop();
        // The hidden tile is checked too; it keeps its corner through shuffle and slides, so it
        // counts as home.
        isGameOver = puzzleItemList.All(tile => tile.Check());
    }

    private IEnumerator Timer(Action<string> then)
    {
        float seconds = 0;
        while (true)
        {
            if (isGameOver)
            {
                then(TimeText.Text);
                yield break;
            }

            seconds += Clock.RealDelta;
            TimeText.Text = TimerText(seconds);
            yield return null;
        }
    }

    private void OnTimerEnd(string time)
    {
        StopRoutine(ref coTimer);
        ResultTimeText.Text = time;
        State = eState.RESULT;
    }

    private int CellOf(Vector3 position)
    {
        // Tile 0's home is the top left cell. With steps of 210, a tile 420 to the right and 210
        // below it is in column 2, row 1: cell 5 of a 3 by 3 grid.
        var origin = puzzleItemList[0].OriginPos;
        int column = (int)MathF.Round((position.X - origin.X) / (canvasWidth + gridLayoutGroup.Gap.X));
        int row = (int)MathF.Round((origin.Y - position.Y) / (canvasHeight + gridLayoutGroup.Gap.Y));
        return row * puzzleSize.Columns + column;
    }
}
