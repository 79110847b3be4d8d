/*
 * Searches from the dealt board towards the finished one, trying first the boards with the lowest
 * sum of slides made and distance left (an A* search). Solve keeps the boards still to be tried in
 * a priority queue, Slides gives the neighbours of a board, and Distance estimates what remains.
 * Each board reached remembers the one before it and the tile that moved, and PathTo follows these
 * links back to build the list of taps.
 */
namespace Qel.Scenarios;

/// <summary>Finds the shortest way to put a sliding puzzle back together, for a scenario to play it.</summary>
internal static class PuzzleSolver
{
    /// <summary>The tiles to tap, in order, as their places in the whole picture.</summary>
    /// <param name="cells">Each cell's tile, row by row; -1 for the empty cell.</param>
    public static List<int> Solve(int[] cells, int side)
    {
        // Boards are kept as text because arrays used as dictionary keys compare by reference, so
        // equal boards would not be found again.
        var start = string.Join(',', cells);
        // On a side of 3 the goal reads 0,1,2,3,4,5,6,7,-1, with the gap in the last corner.
        var goal = string.Join(',', Enumerable.Range(0, cells.Length - 1).Append(-1));
        // The empty text before the start marks the end of the chain for PathTo; no real board
        // joins to it.
        var cameFrom = new Dictionary<string, (string Before, int Tile)> { [start] = ("", -1) };
        var steps = new Dictionary<string, int> { [start] = 0 };
        var open = new PriorityQueue<string, int>();
        open.Enqueue(start, Distance(cells, side));
        while (open.TryDequeue(out var state, out _))
        {
            if (state == goal)
                return PathTo(state, cameFrom);

            var board = state.Split(',').Select(int.Parse).ToArray();
            foreach (var (next, tile) in Slides(board, side))
            {
                var key = string.Join(',', next);
                // A board is queued once only, which keeps the search finite.
                if (steps.ContainsKey(key))
                    continue;
                steps[key] = steps[state] + 1;
                cameFrom[key] = (state, tile);
                open.Enqueue(key, steps[key] + Distance(next, side));
            }
        }
        // Reached when the queue runs dry, after every board that slides can reach has been tried.
        // On a side of 3 that is half of all arrangements, 181,440 boards.
        throw new InvalidOperationException("The puzzle cannot be solved.");
    }

    private static IEnumerable<(int[] Board, int Tile)> Slides(int[] board, int side)
    {
        int empty = Array.IndexOf(board, -1);
        (int Row, int Column) at = (empty / side, empty % side);
        foreach (var (row, column) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
        {
            (int Row, int Column) from = (at.Row + row, at.Column + column);
            if (from.Row < 0 || from.Row >= side || from.Column < 0 || from.Column >= side)
                continue;

            // Each neighbour gets its own copy. The given board stays as it was, so board[cell]
            // below still names the tile that moved although next holds -1 there.
            var next = (int[])board.Clone();
            int cell = from.Row * side + from.Column;
            (next[empty], next[cell]) = (next[cell], -1);
            yield return (next, board[cell]);
        }
    }

    /// <summary>
    /// Adds up the rows and columns between each tile and its home. On a side of 3, tile 5 belongs
    /// in row 1, column 2, so in cell 0 it counts 1 + 2 = 3. The gap counts nothing; with it, the
    /// sum could exceed the slides that are really needed.
    /// </summary>
    private static int Distance(int[] board, int side) =>
        board
            .Select(
                (tile, cell) => tile < 0 ? 0 : Math.Abs(tile / side - cell / side) + Math.Abs(tile % side - cell % side)
            )
            .Sum();

    private static List<int> PathTo(string state, Dictionary<string, (string Before, int Tile)> cameFrom)
    {
        List<int> taps = [];
        // The taps are gathered from the last to the first and then turned round. A board that is
        // already solved gives an empty list.
        while (cameFrom[state].Before != "")
        {
            var (before, tile) = cameFrom[state];
            taps.Add(tile);
            state = before;
        }
        taps.Reverse();
        return taps;
    }
}
