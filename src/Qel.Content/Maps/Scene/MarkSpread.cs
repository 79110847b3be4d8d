namespace Qel.Content;

/// <summary>
/// Pushes apart the marks of a local map that would lie on one another, as the townspeople round a square do,
/// so that each can be told apart and clicked. No mark moves further than a short way from what it stands for,
/// and a warp point, which the player's own marker stands on, does not move at all.
/// </summary>
internal static class MarkSpread
{
    /// <summary>The room left between two marks' edges.</summary>
    private const float Gap = 2;

    /// <summary>How far a mark may move from its place, in picture units: a few metres in a town.</summary>
    private const float MostShift = 10;

    private const int Rounds = 60;

    public readonly record struct Mark(Vector2 At, float Size, bool Fixed);

    /// <summary>The marks' places, in their order, moved apart where they overlapped.</summary>
    public static Vector2[] Spread(IReadOnlyList<Mark> marks)
    {
        Vector2[] places = [.. marks.Select(mark => mark.At)];
        for (int round = 0; round < Rounds; round++)
        {
            if (!PushOverlapsApart(marks, places))
                break;
        }

        return places;
    }

    /// <returns>Whether any pair still overlapped.</returns>
    private static bool PushOverlapsApart(IReadOnlyList<Mark> marks, Vector2[] places)
    {
        bool overlapped = false;
        for (int i = 0; i < marks.Count; i++)
        {
            for (int j = i + 1; j < marks.Count; j++)
            {
                if (marks[i].Fixed && marks[j].Fixed)
                    continue;

                float needed = (marks[i].Size + marks[j].Size) / 2 + Gap;
                Vector2 apart = places[j] - places[i];
                float distance = apart.Length();
                if (distance >= needed)
                    continue;

                overlapped = true;
                Vector2 away = distance > 0.01f ? apart / distance : Vector2.UnitX;
                float share = marks[i].Fixed || marks[j].Fixed ? 1 : 0.5f;
                Vector2 push = away * (needed - distance) * share;
                if (!marks[i].Fixed)
                    places[i] = Within(marks[i].At, places[i] - push);
                if (!marks[j].Fixed)
                    places[j] = Within(marks[j].At, places[j] + push);
            }
        }

        return overlapped;
    }

    private static Vector2 Within(Vector2 origin, Vector2 place)
    {
        Vector2 shift = place - origin;
        float length = shift.Length();
        return length <= MostShift ? place : origin + shift / length * MostShift;
    }
}
