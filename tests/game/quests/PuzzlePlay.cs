using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>Plays the puzzle on screen by taps.</summary>
static class PuzzlePlay
{
    public static PuzzleBoard Board(this Driver game) =>
        game.Stage.Root.Descendants().OfType<PuzzleBoard>().Single(board => board.ActiveInHierarchy);

    public static Driver UntilInPlay(this Driver game) => game.WaitUntil(() => GameState.Current.State == State.Play);

    /// <summary>Solves a board and gives the number of moves that took.</summary>
    public static int Solve(this Driver game)
    {
        var tiles = game.UntilInPlay().Board().Tiles;
        var side = (int)Math.Sqrt(tiles.Count);
        var moves = Search(string.Concat(tiles.Select(tile => (char)(tile.Cell.Row * side + tile.Cell.Column))), side);
        foreach (var index in moves) game.Tap(tiles[index]).Wait(0.2);
        return moves.Length;
    }

    // A position holds each tile's cell as a character; the one that looks nearest to the solution is tried first.
    static int[] Search(string start, int side)
    {
        var open = new PriorityQueue<(string Cells, int[] Moves), int>([((start, []), 0)]);
        HashSet<string> seen = [start];
        while (true)
        {
            var (cells, moves) = open.Dequeue();
            if (Disorder(cells) == 0) return moves;
            foreach (var tile in Enumerable.Range(0, cells.Length - 1).Where(tile => Distance(cells[tile], cells[^1]) == 1))
            {
                var swapped = cells.ToCharArray();
                (swapped[tile], swapped[^1]) = (swapped[^1], swapped[tile]);
                var next = new string(swapped);
                if (seen.Add(next)) open.Enqueue((next, [.. moves, tile]), moves.Length + 2 * Disorder(next));
            }
        }

        int Distance(int from, int to) => Math.Abs(from % side - to % side) + Math.Abs(from / side - to / side);
        int Disorder(string cells) => cells[..^1].Select((cell, home) => Distance(cell, home)).Sum();
    }
}
